namespace Greenreach.Engine.UI;

/// <summary>Fades, or takes out of use, its object and everything below it.</summary>
public sealed class AlphaGroup : Widget, IFadeable
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the controls below still stop a press but do nothing with it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Presses pass through the whole group as if it were not there.</summary>
    public bool IgnoresPointer { get; set; }
}
