using Greenreach.Content.Models;
using Greenreach.Content.Scenes.Islands;
using Greenreach.Game.Camp.Land;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Scenes.Arenas;

/// <summary>
/// A round field of battle about the origin, ringed by torches and by scenery. The field itself is kept calm and open, so
/// that foes and orbs stand out and nothing traps the king.
/// </summary>
public sealed record Arena(Island Island, Light Light)
{
    public const float Radius = 46;

    /// <summary>How much of the usual undergrowth an arena has.</summary>
    public const float Lushness = 0.3f;

    private const int TorchCount = 28;

    private static readonly Template Torch = Look.Of(
        Material.Actor,
        () => Group(
            Cylinder(0.55f, 0.35f, Palette.Slate, sides: 6),
            Cylinder(0.2f, 1.7f, Palette.Bark, sides: 5),
            Cylinder(0.3f, 0.5f, Palette.Iron, sides: 6, topRadius: 0.7f).At(0, 1.6f, 0)),
        Moving.Flame(new Vector3(0, 2, 0), size: 0.8f));

    public static Coast Shore(int seed) => Coast.Round(Radius + 17, sway: 2.5f, seed);

    /// <summary>The circle that holds the king and his foes.</summary>
    public static SceneObject Land()
    {
        var mask = new SceneObject("field").With(new HealedLand());
        return new SceneObject("healed land").With(new CircleLandController { Diameter = 2 * Radius, HealingMasks3D = mask }, mask);
    }

    public static SceneObject Torches() => new SceneObject("torches").With(
        Enumerable.Range(0, TorchCount).Select(i => Torch().At(Turn.Direction(360f * i / TorchCount) * (Radius + 1.2f))));

    /// <summary>Scenery around the origin, each kind in its turn.</summary>
    /// <param name="stray">How far each piece may stand off its place, and a measure of how much their sizes differ.</param>
    public static IEnumerable<Placed> Circle(float radius, int count, float stray, params Ornament[] kinds)
    {
        var chance = new Rng(count);
        return Enumerable.Range(0, count).Select(i => new Placed(
            kinds[i % kinds.Length],
            Turn.Direction(360f * (i + 0.5f) / count) * radius + chance.InsideCircle().OnGround() * stray,
            Yaw: chance.Range(-12f, 12f) * stray,
            Scale: 1 + chance.Range(-0.06f, 0.1f) * stray));
    }

    /// <summary>Two rows of tall scenery beyond the torches, which nobody can reach.</summary>
    public static IEnumerable<Placed> Backdrop(params Ornament[] kinds) =>
        [.. Circle(Radius + 6, count: 56, stray: 1.5f, kinds), .. Circle(Radius + 11, count: 47, stray: 2, kinds)];

    /// <summary>Patches of another colour all over the field, by which the eye tells that the king is moving.</summary>
    public static IEnumerable<(Plot, Color)> Patches(Color color, int count, int seed)
    {
        var chance = new Rng(seed);
        return Enumerable.Range(0, count)
            .Select(_ => (Plot.Round(chance.InsideCircle().OnGround() * Radius, chance.Range(2.5f, 5)), color));
    }

    public SceneObject Build() => Island.Build().With(new Daylight(Light)).Hidden();
}
