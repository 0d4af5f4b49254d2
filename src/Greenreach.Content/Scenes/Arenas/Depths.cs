using Greenreach.Content.Scenes.Islands;
using static Greenreach.Content.Scenes.Arenas.Arena;
using static Greenreach.Content.Scenes.Arenas.ArenaScenery;

namespace Greenreach.Content.Scenes.Arenas;

/// <summary>The arenas behind the two gates.</summary>
public static class Depths
{
    /// <summary>The dungeon: a paved hall in a lake of lava.</summary>
    public static Arena Vault { get; } = new(
        new Island
        {
            Coast = Shore(seed: 4),
            Lushness = Lushness * 0.5f,
            Colors = new()
            {
                Sea = Color.Hex(0xE2521F),
                Shallows = Palette.Amber,
                Sand = Palette.Iron,
                WetSand = Palette.Outline,
                Verge = Color.Hex(0x5C5650),
                Paving = Color.Hex(0xA39A8C),
            },
            Districts = [new(Color.Hex(0x7D766C), [Bones, Rubble, DarkPebbles, DarkPebbles], (0, 0))],
            Plazas = [Plot.Round(0, 0, 13), .. Enumerable.Range(0, 6).Select(i => Plot.Round(Turn.Direction(60 * i) * 31, 8.5f))],
            Beds = [.. Patches(Color.Hex(0x5E7A55).WithAlpha(0.45f), count: 30, seed: 4)],
            Landmarks =
            [
                .. Backdrop(Pillar, Boulder, Pillar, Sights.Statue, Boulder),
                .. Circle(15, count: 6, stray: 0, Sights.Column),
                .. Circle(36, count: 6, stray: 2, Sights.Grave),
            ],
        },
        new Light { Sky = Palette.Outline, Sun = new(1.06f, 0.97f, 0.86f), Shade = new(0.62f, 0.56f, 0.62f) });

    /// <summary>Beyond the portal: dark moss, adrift in the void.</summary>
    public static Arena Rift { get; } = new(
        new Island
        {
            Coast = Shore(seed: 5),
            Lushness = Lushness,
            Colors = new()
            {
                Sea = Color.Hex(0x2A1B57),
                Shallows = Palette.Gem,
                Sand = Color.Hex(0x51408F),
                WetSand = Color.Hex(0x3B2C75),
                Verge = Color.Hex(0x1F4A66),
                Paving = Color.Hex(0x7FB5C9),
            },
            Districts =
            [
                new(Color.Hex(0x2C7A78), [RiftTuft, RiftTuft, RiftTuft, DarkPebbles], (0, 0), (28, -28), (-28, 28)),
                new(Color.Hex(0x255F70), [RiftTuft, RiftTuft, RiftTuft, Wilds.Toadstools], (24, 22), (-24, -22)),
            ],
            Plazas = [Plot.Round(0, 0, 4.5f)],
            Beds = [.. Patches(Color.Hex(0x55D6C2).WithAlpha(0.28f), count: 28, seed: 5)],
            Landmarks =
            [
                .. Backdrop(Sights.GiantMushroom, RiftSpire, DeadTree, Sights.GiantMushroom, Sights.Menhir),
                .. Circle(17, count: 4, stray: 2, RiftSpire),
                .. Circle(34, count: 7, stray: 2, RiftSpire),
            ],
        },
        new Light { Sky = Color.Hex(0x2A1B57), Sun = new(1.02f, 0.98f, 1.06f), Shade = new(0.62f, 0.6f, 0.84f) });
}
