namespace Greenreach.Content.Screens.Motion;

/// <summary>Sways to and fro around the place where it first runs.</summary>
public sealed class Bob : Component
{
    private Vector3 shift;

    public Vector3 Reach { get; init; } = new(0, 12, 0);

    public float PerSecond { get; init; } = 1;

    /// <summary>A head start, in sways.</summary>
    public float Phase { get; init; }

    protected override void OnFrame()
    {
        var before = shift;
        shift = Reach * MathF.Sin((Clock.SinceSceneLoad * PerSecond + Phase) * MathF.Tau);
        Owner.LocalPosition += shift - before;
    }
}
