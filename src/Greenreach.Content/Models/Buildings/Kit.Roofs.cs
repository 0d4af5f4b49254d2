/*
 * Makes the tops of buildings: gabled and pointed roofs, chimneys and flags. Each piece has its
 * foot at the origin, so the caller lifts it to the height of the walls below. GableRoof computes
 * one slope in courses of tiles and mirrors it, with tints drawn from a generator that lives for
 * that call only.
 */
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Buildings;

public static partial class Kit
{
    private const float Eaves = 0.55f;

    /// <summary>Courses of tiles over walls of this width and depth, with the gable towards the camera.</summary>
    public static MeshBuilder GableRoof(float width, float rise, float depth, Color tiles, Color gable)
    {
        // A width of 5.8 gives 4 courses; the floor of 2 keeps both shades on a narrow roof.
        var courses = Math.Max(2, (int)MathF.Round(width / 1.6f));
        var chance = new Rng(courses);
        // The edge continues the slope past the wall: for width 5.8 and rise 2.7 it lies at x =
        // 3.45, y = -0.51. The width must be above zero, as it divides.
        var (ridge, edge) = (new Vector2(0, rise), new Vector2(width / 2 + Eaves, -Eaves * rise / (width / 2)));
        return Group(
            Prism(depth, gable, (-width / 2, 0), (width / 2, 0), (0, rise)),
            Each(courses, Course).Mirrored(),
            Box(0.45f, 0.35f, depth + 2 * Eaves + 0.2f, tiles.Darker(0.25f)).At(0, rise + 0.08f, 0));

        Color Weathered(Color tile) => Color.Lerp(tile.Darker(0.05f), tile.Lighter(0.09f), chance.Value());

        MeshBuilder Course(int i)
        {
            // The foot of one course is the top of the next. A slab is 0.45 thick at its foot but
            // 0.25 at its top, which makes a step of 0.2 between courses.
            var (top, foot) = (Vector2.Lerp(ridge, edge, (float)i / courses), Vector2.Lerp(ridge, edge, (i + 1f) / courses));
            (float, float)[] slab = [(top.X, top.Y), (foot.X, foot.Y), (foot.X, foot.Y + 0.45f), (top.X, top.Y + 0.25f)];
            // The count comes from the depth without eaves, and the tiles stretch to fill the
            // rest: depth 5.4 gives 5 tiles over 6.5, each 1.3 long.
            var (length, tilesAlong) = (depth + 2 * Eaves, (int)Math.Ceiling(depth / 1.1f));
            return Each(tilesAlong, tile => Prism(length / tilesAlong, Weathered(tiles.Darker(0.07f * (i % 2))), slab)
                .At(0, 0, length * ((tile + 0.5f) / tilesAlong - 0.5f)));
        }
    }

    /// <summary>A pointed roof with a golden tip, over a tower of this radius.</summary>
    public static MeshBuilder Spire(float radius, float height, Color tiles, int sides = 10)
    {
        var brim = radius + 0.4f;
        // The upper tier starts wider and lower than the lower tier ends, so it overhangs and
        // leaves no gap.
        return Group(
            Lathe(tiles.Darker(0.25f), sides, (brim - 0.05f, -0.15f), (brim, 0.05f)),
            Lathe(tiles.Darker(0.1f), sides, (brim, 0.05f), (0.6f * brim, 0.3f * height)),
            Lathe(tiles, sides, (0.68f * brim, 0.27f * height), (0, height)).Fading(tiles.Lighter(0.2f)),
            Ball(0.22f, Gold, sides: 5, bands: 3).At(0, height, 0));
    }

    public static MeshBuilder Chimney(float height) => Group(
        Box(0.8f, height, 0.8f, Stone),
        Box(1.05f, 0.3f, 1.05f, PaleStone).At(0, height, 0),
        Quad(0.55f, 0.55f, Outline).At(0, height + 0.32f, 0));

    /// <summary>A pennant on a pole, flying towards +x.</summary>
    public static MeshBuilder Flag(Color cloth, float height = 2) => Group(
        Cylinder(0.08f, height, Bark, sides: 4),
        Ball(0.16f, Gold, sides: 4, bands: 2).At(0, height + 0.05f, 0),
        Each(3, i => Face(cloth.Darker(0.12f * (i % 2)), FlagEdge(i, -1), FlagEdge(i, 1), FlagEdge(i + 1, 1), FlagEdge(i + 1, -1)))
            .TwoSided().At(0, height - 0.65f, 0));

    /// <summary>
    /// Neighbouring strips share an edge, so the cloth has no gaps. The half height falls from 0.55
    /// to 0.1 at fold 3; at fold 4 it would turn negative and cross over.
    /// </summary>
    private static Vector3 FlagEdge(int fold, int side) => new(0.62f * fold, side * (0.55f - 0.15f * fold), 0.16f * (fold % 2));
}
