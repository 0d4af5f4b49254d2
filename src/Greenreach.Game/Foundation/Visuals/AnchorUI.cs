namespace Greenreach.Game.Foundation.Visuals;

/// <summary>Keeps one piece of UI at another that is not its parent.</summary>
public sealed class AnchorUI : Component
{
    public UiRect? AnchorTo { get; set; }

    public UiRect? AnchorFor { get; set; }

    /// <summary>The offset from <see cref="AnchorTo"/>, in shares of its size. A canvas is never scaled.</summary>
    public Vector2 AnchorPivot { get; set; }

    protected override void OnFrame()
    {
        if (AnchorTo.Exists() && AnchorFor.Exists())
            AnchorFor.Position = AnchorTo.Position + (AnchorTo.GetSize() * AnchorPivot).OnScreen();
    }
}
