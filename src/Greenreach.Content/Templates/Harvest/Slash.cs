/*
 * Animates a crescent from a clock that restarts whenever the object is enabled, so one instance
 * can be shown again and again. OnEnabled takes the king's heading once, or 0 without a king, and
 * OnFrame advances the time. Both end in Show, which works out turn, size and fade from the
 * elapsed share of Seconds.
 */
using Greenreach.Game.Camp.King;

namespace Greenreach.Content.Templates.Harvest;

/// <summary>Each time it is shown, a bright crescent whips once round its object, as the king's axe does, and fades.</summary>
public sealed class Slash : Component
{
    public const float Seconds = 0.3f;

    private const float BackswingDegrees = 110;
    private const float SweptDegrees = 330;
    private const float BladeHeight = -0.22f;

    private static readonly Mesh Crescent = BuildCrescent(segments: 14, degrees: 190, width: 0.3f);

    private float seconds;
    private float startYaw;

    public required MeshView Blade { get; init; }

    public static SceneObject Build(Color color)
    {
        var blade = new MeshView(Crescent) { Material = Material.Translucent, Tint = color };
        return new SceneObject("slash").At(0, BladeHeight, 0).With(blade, new Slash { Blade = blade });
    }

    protected override void OnEnabled()
    {
        (seconds, startYaw) = (0, (PlayerController.Instance?.Owner.Yaw ?? 0) + BackswingDegrees);
        // Posed at once, so that the faded end of the last showing is not what appears first.
        Show();
    }

    protected override void OnFrame()
    {
        seconds += Clock.Delta;
        Show();
    }

    // It leads with its widest part, at yaw 0, and thins out behind.
    private static Mesh BuildCrescent(int segments, float degrees, float width)
    {
        Vector3 Outer(int i) => Turn.Direction(degrees * i / segments);
        // The sine is 0 at both ends, so the edges meet there in points. The square root moves the
        // greatest width, 0.3, to a quarter of the arc: 47.5 of 190 degrees.
        Vector3 Inner(int i) => Outer(i) * (1 - width * MathF.Sin(MathF.PI * MathF.Sqrt((float)i / segments)));
        return MeshBuilder.Each(segments, i => MeshBuilder.Face(Color.White, Inner(i), Outer(i), Outer(i + 1), Inner(i + 1)))
            .TwoSided().Build();
    }

    private void Show()
    {
        // Halfway through, OutQuad gives 0.75, so 247.5 of the 330 degrees are already swept,
        // while the alpha has only fallen from 0.85 to about 0.64.
        var progress = seconds / Seconds;
        Owner.Turned(yaw: startYaw - SweptDegrees * Ease.OutQuad.At(progress))
            .Scaled(float.Lerp(0.7f, 1, Ease.OutQuart.At(progress)));
        Blade.Tint = Blade.Tint.WithAlpha(0.85f * (1 - Ease.InQuad.At(progress)));
    }
}
