/*
 * Describes each arena as data: an Island with ground, plants, patches and landmarks, and the
 * Light that falls on it. The helpers of Arena supply coast, patches and circles of scenery, and
 * nothing enters a scene until Arena.Build is called. Landmarks inside the field must leave room
 * around radius 28.5, where the crumbling walls stand.
 */
using Greenreach.Content.Scenes.Islands;
using static Greenreach.Content.Scenes.Arenas.Arena;
using static Greenreach.Content.Scenes.Arenas.ArenaScenery;
using static Greenreach.Content.Scenes.Islands.Wilds;

namespace Greenreach.Content.Scenes.Arenas;

/// <summary>The arenas of the campaign.</summary>
public static class Battlefields
{
    /// <summary>
    /// In the initialiser, the Lushness on the left is the island's and the one on the right is
    /// Arena's constant. Kinds are dealt out in turn, so naming Fir and Oak twice among five makes
    /// each two fifths of the backdrop.
    /// </summary>
    public static Arena Meadow { get; } = new(
        new Island
        {
            Coast = Shore(seed: 1),
            Lushness = Lushness,
            Districts =
            [
                new(Palette.Grass, [Tuft, Tuft, Tuft, Clover, Daisies], (0, 0), (-25, 30), (30, -25)),
                new(Color.Hex(0x68BB52), [Tuft, Tuft, Tuft, Clover, Fern], (28, 22), (-30, -18)),
            ],
            Plazas = [Plot.Round(0, 0, 4.5f)],
            Roads = [new(2.4f, (-50, -22), (-30, -16), (-14, -3), (0, 0), (5, 11), (2, 28), (12, 52))],
            Beds = [.. Patches(Palette.DeepLeaf.WithAlpha(0.22f), count: 26, seed: 1)],
            Landmarks = [.. Backdrop(Fir, Oak, Fir, Bush, Oak), .. Circle(24, count: 6, stray: 2, Sights.Menhir)],
            BeachLife = [Starfish, Seashell, DryTuft],
        },
        Light.Noon);

    /// <summary>
    /// Lushness comes to 0.3 * 0.6 = 0.18. The circle at 33 alternates its two kinds over 7 places,
    /// giving 4 cacti and 3 columns. Circle seeds its chance with the count, so another count also
    /// changes how the pieces stray, turn and vary in size.
    /// </summary>
    public static Arena Dunes { get; } = new(
        new Island
        {
            Coast = Shore(seed: 2),
            Lushness = Lushness * 0.6f,
            Colors = new() { Paving = Color.Hex(0xF6E3BD), Verge = Color.Hex(0xCF9558) },
            Districts =
            [
                new(Color.Hex(0xEBC27A), [DryTuft, DryTuft, RedPebbles, Bones], (0, 0), (30, 28), (-26, -30)),
                new(Color.Hex(0xE0A866), [DryTuft, RedPebbles, RedPebbles], (-26, 20), (27, -18)),
            ],
            Plazas = [Plot.Round(0, 0, 4.5f), Plot.Round(-22, 24, 6), Plot.Round(25, -20, 6)],
            Beds = [.. Patches(Palette.Brick.WithAlpha(0.2f), count: 30, seed: 2)],
            Landmarks =
            [
                .. Backdrop(Mesa, Cactus, Mesa, Pillar, DeadTree),
                .. Circle(17, count: 4, stray: 2, Cactus),
                .. Circle(33, count: 7, stray: 2, Cactus, Sights.Column),
            ],
        },
        new Light { Sun = new(1.05f, 1, 0.92f), Shade = new(0.76f, 0.66f, 0.72f) });

    /// <summary>
    /// Swaps the beach colours for snow and pale blue, so the shore matches the field. Its circles
    /// at 18 and 34 stray by up to 2, and so stay on either side of the walls.
    /// </summary>
    public static Arena Tundra { get; } = new(
        new Island
        {
            Coast = Shore(seed: 3),
            Lushness = Lushness * 0.7f,
            Colors = new() { Sand = Palette.Snow, WetSand = Color.Hex(0xCFE3F2), Paving = Color.Hex(0x9FB4CE), Verge = Palette.Slate },
            Districts =
            [
                new(Color.Hex(0xC9DCEC), [FrozenTuft, FrozenTuft, Snowdrift, DarkPebbles], (0, 0), (-30, 26), (24, -32)),
                new(Color.Hex(0xB4CDE6), [FrozenTuft, Snowdrift], (27, 19), (-25, -20)),
            ],
            Plazas = [Plot.Round(0, 0, 4.5f)],
            Beds = [.. Patches(Color.Hex(0x7FC4EA).WithAlpha(0.5f), count: 22, seed: 3)],
            Landmarks =
            [
                .. Backdrop(SnowyFir, SnowyFir, Boulder, SnowyFir, IceSpire),
                .. Circle(18, count: 3, stray: 2, IceSpire),
                .. Circle(34, count: 7, stray: 2, IceSpire),
            ],
        },
        new Light { Sun = new(1, 1.01f, 1.03f), Shade = new(0.68f, 0.73f, 0.88f) });
}
