namespace Greenreach.Content.Screens.Motion;

/// <summary>Turns for ever: about the screen's axis, unless it is given another.</summary>
public sealed class Spin : Component
{
    public float DegreesPerSecond { get; init; } = 90;

    public Vector3 Axis { get; init; } = -Vector3.UnitZ;

    protected override void OnFrame() => Owner.LocalRotation = Quaternion.Normalize(
        Quaternion.CreateFromAxisAngle(Axis, float.DegreesToRadians(DegreesPerSecond * Clock.UnscaledDelta)) * Owner.LocalRotation);
}
