/*
 * Lays the camp's models out on sheets without starting a game, with Stages for what is built in
 * steps and LineUp for villagers and treasure.
 */
using Greenreach.Content.Models.Actors;
using Greenreach.Content.Models.Buildings;
using Greenreach.Content.Models.Treasure;
using Greenreach.Content.Scenes.Home;
using static Greenreach.Playtest.Shots.Studio;

namespace Greenreach.Playtest.Shots;

/// <summary>The camp's workplaces in every stage, its people and its finds.</summary>
public sealed class CampModelsShots : IShotSet
{
    public void Take(IShotCamera camera)
    {
        // Two workplaces share a sheet, named after the first. With an odd number the last sheet
        // holds one.
        foreach (var pair in HomeVillage.Workplaces.Chunk(2))
            Stages(camera, pair[0].Site.Id.Replace('_', '-'), [.. pair.Select(workplace => workplace.Stages)]);
        Stages(camera, "beacon-and-market", [Beacon.Dark, Beacon.Lit], [MarketStall.Closed, MarketStall.Open]);
        // Tools repeat after 3 villagers and yaws (150, 170, 190, 210) after 4, so the 12 show
        // each pairing of tool and yaw once.
        LineUp(camera, "villagers", columns: 3, cell: 4, () => Enumerable.Range(0, 12)
            .Select(i => Villager.Of(i, new[] { Tools.Hatchet, Tools.Pickaxe, Tools.Scythe }[i % 3])
                .Turned(yaw: 150 + 20 * (i % 4))));
        LineUp(camera, "treasure", columns: 3, cell: 5, () =>
        [
            .. new[] { TreasureChest.Wooden, TreasureChest.Silver, TreasureChest.Golden, TreasureChest.Epic, TreasureChest.Gift }
                .SelectMany(chest => new[] { chest(), Frozen(chest(), Cue.Open, 1).Turned(yaw: 20) }),
            Cage.Holding(Villager.Of(1)), Frozen(Cage.Holding(null), Cue.Open, 1),
        ]);
    }
}
