using Greenreach.Content;
using Greenreach.Game.Camp.Workers;
using Greenreach.Playtest.Driving;

namespace Greenreach.Playtest.Journey.Skills;

/// <summary>Frees the villagers that gems can free, and sends idle ones where the crew is smallest.</summary>
internal sealed class EmployVillagers(Bot bot) : Skill(bot)
{
    public override bool DoChore() => Assign() || Free();

    private bool Assign()
    {
        var idle = Inventory.PopulationPool;
        var workplace = SceneCacheController.buildingControllers.OfType<BuildingHarvestController>()
            .Where(building => building.activeUnitCount < building.CurrentBuildingUpgradeData?.unitCount)
            .MinBy(building => building.activeUnitCount);
        if (idle == 0 || workplace is null)
            return false;

        Game.AssignVillager(workplace);
        return Did("villagersAssigned", Inventory.PopulationPool < idle);
    }

    private bool Free()
    {
        if (GameDriver.CagesInReach().Find(cage => !cage.IsRV && Inventory.Has(Items.Gems, cage.GetHCPrice())) is not { } cage)
            return false;

        Game.Free(cage);
        return Did("cagesOpened");
    }
}
