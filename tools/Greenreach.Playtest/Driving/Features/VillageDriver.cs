using Greenreach.Content.Scenes.Home;
using Greenreach.Game.Camp.Cages;
using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.Camp.Workers;
using Greenreach.Game.Hud.Population;
using Greenreach.Game.Hud.WorldLabels;

namespace Greenreach.Playtest.Driving.Features;

/// <summary>The villagers, their cages, their work and the piles that they bring, and the king's own harvest.</summary>
/// <remarks>
/// Every start at a level leaves out the villagers whom the land has reached (<see cref="GameDriver.StartAtLevel"/>), and the
/// driver counts what the player holds (<see cref="GameDriver.Count"/>).
/// </remarks>
public static class VillageDriver
{
    extension(GameDriver game)
    {
        public BuildingHarvestController Workplace(string id) => SceneCacheController.GetHarvestBuilding(id)
            ?? throw new InvalidOperationException($"{Scene.Name} has no workplace \"{id}\".");

        /// <summary>The cages that the land has reached and that are still shut.</summary>
        public static List<CageBaseWorkerController> CagesInReach() =>
            Scene.FindAll<CageBaseWorkerController>().FindAll(cage => cage.IsUnlocked);

        /// <summary>The building's row in the open population panel.</summary>
        public static PopulationBuildingLabel RowOf(BuildingHarvestController building) =>
            Scene.FindAll<PopulationBuildingLabel>().Single(row => row.buildingHarvestController == building);

        /// <summary>Walks onto the building's pile, which empties it.</summary>
        public GameDriver CollectPile(BuildingHarvestController building) => game.WalkTo(building.StackBox!).Wait(0.1f);

        /// <summary>Walks up to the cage, pays its gems or watches its video, and takes the villagers.</summary>
        public GameDriver Free(CageBaseWorkerController cage)
        {
            game.WalkTo(cage).Settle();
            var label = cage.Require<ContextUIAttacher>().GetAttachedContextUI<CageContextUI>()!;
            return game.Tap(cage.IsRV ? label.RVButton : label.HCButton).Until(() => !cage.Exists(), "the cage to open")
                .CollectRewards();
        }

        public GameDriver OpenPopulationPanel() =>
            PopulationPanelController.Instance?.IsOpen() == true ? game : game.Settle().Tap("villagers");

        /// <summary>Gives an idle villager work at the building.</summary>
        public GameDriver AssignVillager(BuildingHarvestController building) =>
            PressInRow(game, building, row => row.PlusButton);

        /// <summary>Sends one of the building's villagers back to the pool.</summary>
        public GameDriver DismissVillager(BuildingHarvestController building) =>
            PressInRow(game, building, row => row.MinusButton);

        /// <summary>
        /// A shortcut for tests and pictures: every workplace that is open by then stands at that level, with that crew.
        /// </summary>
        public GameDriver StartWithVillage(
            int playerLevel, int buildingLevel, int villagersEach, Action<Database>? arrange = null) =>
            game.StartAtLevel(playerLevel, save =>
            {
                save.SetData(SaveKeys.BuildingLevel(HomeKeep.Id), playerLevel, save: true);
                foreach (var workplace in GameDriver.WorkplacesOpenAt(playerLevel))
                {
                    save.SetData(SaveKeys.BuildingLevel(workplace.Id), buildingLevel, save: true);
                    save.SetData(SaveKeys.BuildingActiveUnits(workplace.Id), villagersEach, save: true);
                }

                arrange?.Invoke(save);
            }).Settle();

        /// <summary>The nearest node of the item that the king could harvest now, or null.</summary>
        public HarvestableController? NearestNode(string item) =>
            HarvestableController.GetClosestHarvestable(game.King.Position, item, inCircle: true);

        /// <summary>Fells node after node, waiting for regrowth if need be, until the player holds that much of it.</summary>
        public GameDriver Gather(string item, int amount)
        {
            const float regrowthSeconds = 120, fellingSeconds = 10, flightSeconds = 1.6f;
            while (game.Count(item) < amount)
            {
                game.Until(() => game.NearestNode(item) is not null, $"{item} to grow", regrowthSeconds);
                var node = game.NearestNode(item)!;
                game.WalkTo(node.Position, within: game.King.Require<HarvesterController>().HarvestRadius - 0.5f);
                game.Until(() => !node.CanHarvest(), $"{node} to fall", fellingSeconds);
                var soon = game.Count(item) + Scene.FindAll<HarvestableProduceController>().Count(produce => produce.id == item);
                if (soon >= amount)
                    game.Wait(flightSeconds);
            }

            return game;
        }
    }

    private static GameDriver PressInRow(
        GameDriver game, BuildingHarvestController building, Func<PopulationBuildingLabel, Button> button)
    {
        game.OpenPopulationPanel();
        var panel = PopulationPanelController.Instance!;
        return game.Tap(button(GameDriver.RowOf(building))).Tap(panel.CloseButton).Wait(0.1f);
    }
}
