using Greenreach.Content.Scenes.Home;
using Greenreach.Game.Camp.Cages;
using Greenreach.Game.Camp.Workers;
using Greenreach.Game.Hud.Population;
using Greenreach.Game.Hud.WorldLabels;

namespace Greenreach.Playtest.Driving;

public partial class GameDriver
{
    public BuildingHarvestController Workplace(string id) =>
        SceneCacheController.GetHarvestBuilding(id) ?? throw new InvalidOperationException($"{Scene.Name} has no workplace \"{id}\".");

    /// <summary>The cages that the land has reached and that are still shut.</summary>
    public static List<CageBaseWorkerController> CagesInReach() =>
        Scene.FindAll<CageBaseWorkerController>().FindAll(cage => cage.IsUnlocked);

    /// <summary>The building's row in the open population panel.</summary>
    public static PopulationBuildingLabel RowOf(BuildingHarvestController building) =>
        Scene.FindAll<PopulationBuildingLabel>().Single(row => row.buildingHarvestController == building);

    /// <summary>Walks onto the building's pile, which empties it.</summary>
    public GameDriver CollectPile(BuildingHarvestController building) => WalkTo(building.StackBox!).Wait(0.1f);

    /// <summary>Walks up to the cage, pays its gems or watches its video, and takes the villagers.</summary>
    public GameDriver Free(CageBaseWorkerController cage)
    {
        WalkTo(cage).Settle();
        var label = cage.Require<ContextUIAttacher>().GetAttachedContextUI<CageContextUI>()!;
        return Tap(cage.IsRV ? label.RVButton : label.HCButton).Until(() => !cage.Exists(), "the cage to open").CollectRewards();
    }

    public GameDriver OpenPopulationPanel() => PopulationPanelController.Instance?.IsOpen() == true ? this : Settle().Tap("villagers");

    /// <summary>Gives an idle villager work at the building.</summary>
    public GameDriver AssignVillager(BuildingHarvestController building) => PressInRow(building, row => row.PlusButton);

    /// <summary>Sends one of the building's villagers back to the pool.</summary>
    public GameDriver DismissVillager(BuildingHarvestController building) => PressInRow(building, row => row.MinusButton);

    /// <summary>A shortcut for tests and pictures: every workplace that is open by then stands at that level, with that crew.</summary>
    public GameDriver StartWithVillage(int playerLevel, int buildingLevel, int villagersEach, Action<Database>? arrange = null) =>
        StartAtLevel(playerLevel, save =>
        {
            save.SetData(SaveKeys.BuildingLevel(HomeKeep.Id), playerLevel, save: true);
            foreach (var workplace in WorkplacesOpenAt(playerLevel))
            {
                save.SetData(SaveKeys.BuildingLevel(workplace.Id), buildingLevel, save: true);
                save.SetData(SaveKeys.BuildingActiveUnits(workplace.Id), villagersEach, save: true);
            }

            arrange?.Invoke(save);
        }).Settle();

    private GameDriver PressInRow(BuildingHarvestController building, Func<PopulationBuildingLabel, Button> button)
    {
        OpenPopulationPanel();
        var panel = PopulationPanelController.Instance!;
        return Tap(button(RowOf(building))).Tap(panel.CloseButton).Wait(0.1f);
    }
}
