/*
 * Fills workplaces from the pool of idle villagers, and turns to opening an affordable cage only
 * when Assign returns false.
 */
using Greenreach.Game.Camp.Buildings;
using Greenreach.Game.Camp.Workers;

namespace Greenreach.Playtest.Journey.Skills;

/// <summary>Frees the villagers that gems can free, and sends idle ones where the crew is smallest.</summary>
internal sealed class EmployVillagers(Bot bot) : Skill(bot)
{
    public override bool DoChore() => Assign() || Free();

    private bool Assign()
    {
        var idle = Inventory.PopulationPool;
        // A building without upgrade data is left out, because a comparison with null is false. On
        // a tie the first building wins.
        var workplace = SceneCacheController.buildingControllers.OfType<BuildingHarvestController>()
            .Where(building => building.activeUnitCount < building.CurrentBuildingUpgradeData?.unitCount)
            .MinBy(building => building.activeUnitCount);
        if (idle == 0 || workplace is null)
            return false;

        // Counted only if the pool has shrunk.
        Game.AssignVillager(workplace);
        return Did("villagersAssigned", Inventory.PopulationPool < idle);
    }

    private bool Free()
    {
        if (AffordableCage() is not { } cage)
            return false;

        Game.Free(cage);
        return Did("cagesOpened");
    }
}
