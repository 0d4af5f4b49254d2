namespace Greenreach.Engine.Rendering;

/// <summary>A ribbon that its object leaves behind, thinning and fading as it ages.</summary>
public sealed class Trail : Ribbon
{
    private const int MarksPerLife = 20;

    private readonly Queue<(Vector3 Point, double Time)> marks = [];
    private double markedAt;

    /// <summary>The seconds that a piece of the trail lasts.</summary>
    public float FadeTime { get; set; } = 0.3f;

    private static double Now => App.Current.Clock.SinceStart;

    /// <summary>Forgets the way so far, as after a leap that should leave no trace.</summary>
    public void Clear() => marks.Clear();

    internal override void Draw(WorldDrawList list)
    {
        Span<Knot> knots = stackalloc Knot[marks.Count + 1];
        var count = 0;
        foreach (var (point, time) in marks)
        {
            var life = (1 - (float)(Now - time) / FadeTime).Clamp01();
            if (point != Position)
                knots[count++] = new Knot(point, Width * life, Tint.WithAlpha(Tint.A * life));
        }

        knots[count++] = new Knot(Position, Width, Tint);
        DrawThrough(list, knots[..count]);
    }

    protected override void OnDisabled() => Clear();

    protected override void OnLateFrame()
    {
        var now = Now;
        while (marks.TryPeek(out var oldest) && now - oldest.Time > FadeTime)
            marks.Dequeue();
        if (marks.Count > 0 && now - markedAt <= FadeTime / MarksPerLife)
            return;

        markedAt = now;
        marks.Enqueue((Position, now));
    }
}
