using Greenreach.Content.Templates.Troops;
using Greenreach.Game.Camp.Troops;

namespace Greenreach.Playtest.Driving;

public partial class GameDriver
{
    public TroopBuildingController Garrison(string id) => (TroopBuildingController)Building(id);

    /// <summary>Waits until every building has raised its whole squad.</summary>
    public GameDriver UntilMustered() => Until(
        () => SceneCacheController.buildingControllers.TrueForAll(building =>
            building is not TroopBuildingController { level: > 0 } garrison || garrison.IsFullyTrooped()),
        "the troops to be raised",
        maxSeconds: 180);

    /// <summary>Like <see cref="StartAtLevel"/>, with the barracks and the archery range raised to these levels.</summary>
    public GameDriver StartWithGarrisons(int playerLevel, int barracks, int archeryRange, Action<Database>? arrange = null) =>
        StartAtLevel(playerLevel, save =>
        {
            save.SetData(SaveKeys.BuildingLevel(Garrisons.BarracksId), barracks, save: true);
            save.SetData(SaveKeys.BuildingLevel(Garrisons.ArcheryRangeId), archeryRange, save: true);
            arrange?.Invoke(save);
        }).Settle();
}
