using Greenreach.Game.Camp.Buildings;
using Greenreach.Game.World.Missions;

namespace Greenreach.Playtest.Journey.Skills;

/// <summary>Fetches what an order asks for and pays it in: for buildings, beacons and walls alike.</summary>
internal sealed class Build(Bot bot) : Skill(bot)
{
    public override bool WorkOn(MainTaskInstance task) => MainTaskHUD.Instance?.GetTargetBuilding() is { } building && Fill(building);

    public override bool EarnXP() => SceneCacheController.buildingControllers
        .Where(building => building.CurrentBuildingUpgradeData is { xp: > 0 })
        .OrderBy(building => Want.RestOf(building).Sum(want => want.Amount))
        .ToList()
        .Exists(Fill);

    private bool Fill(BuildingController building)
    {
        if (!building.CanInteract() || building.OrderBox is not { } box)
            return false;

        var wants = Want.RestOf(building);
        if (!wants.TrueForAll(Bot.Has))
            return Bot.Fetch(wants);

        // A level that comes with the upgrade may put its dialog before the upgrade's own tour.
        Game.Pay(box).UntilReading(() => !building.isAnimating, $"the upgrade of {building.Id} to end");
        return true;
    }
}
