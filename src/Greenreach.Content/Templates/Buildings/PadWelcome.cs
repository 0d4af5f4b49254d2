namespace Greenreach.Content.Templates.Buildings;

/// <summary>An order pad's corners breathe while it waits, and spring out in gold when the king steps on it.</summary>
public sealed class PadWelcome : Component
{
    private const float Eagerness = 14;
    private const float Swell = 0.14f;
    private const float Breath = 0.025f;

    private bool isVisited;
    private float welcome;

    public required MeshView Corners { get; init; }

    protected override void OnBodyEnter(Collider other) => isVisited = true;

    protected override void OnBodyExit(Collider other) => isVisited = false;

    protected override void OnFrame()
    {
        welcome = float.Lerp(welcome, isVisited ? 1 : 0, (Eagerness * Clock.Delta).Clamp01());
        Corners.Tint = Color.Lerp(Color.White, Palette.Gold, welcome);
        Corners.Scaled(1 + float.Lerp(Breath * (1 + MathF.Sin(Clock.SinceSceneLoad * 4)), Swell, welcome));
    }
}
