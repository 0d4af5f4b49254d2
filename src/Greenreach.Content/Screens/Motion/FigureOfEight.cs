namespace Greenreach.Content.Screens.Motion;

/// <summary>Loops around the middle of its parent in a figure of eight that lies on its side.</summary>
public sealed class FigureOfEight : Component
{
    private const float LoopsPerSecond = 0.4f;

    public required Vector2 Reach { get; init; }

    protected override void OnFrame()
    {
        var angle = Clock.SinceSceneLoad * LoopsPerSecond * MathF.Tau;
        Owner.LocalPosition = (Reach * new Vector2(MathF.Sin(angle), MathF.Sin(2 * angle))).OnScreen();
    }
}
