namespace Greenreach.Content.Scenes.Islands;

/// <summary>A trodden way that winds through the given points.</summary>
public sealed class Road(float width, params (float X, float Z)[] through)
{
    private const float Step = 1.6f;

    public float Width => width;

    public IReadOnlyList<Vector3> Points { get; } = Spline.Open(Step, through);

    public IEnumerable<Plot> Plots => Points.Select(point => Plot.Round(point, width / 2));
}
