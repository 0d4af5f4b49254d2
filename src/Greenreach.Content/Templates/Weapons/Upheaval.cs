namespace Greenreach.Content.Templates.Weapons;

/// <summary>Shoots out of the ground each time it is switched on, and sinks back.</summary>
public sealed class Upheaval : Component
{
    private const float Seconds = 0.55f;
    private const float Depth = 0.5f;

    private static readonly LifeCurve Height = new(0.2f, 1, 0, PeakAt: 0.12f);

    private float age;

    protected override void OnEnabled() => age = 0;

    protected override void OnLateFrame()
    {
        age += Clock.Delta;
        var sunk = 1 - Height.At((age / Seconds).Clamp01());
        Owner.LocalPosition = -Vector3.UnitY * (Depth * sunk * sunk * sunk);
    }
}
