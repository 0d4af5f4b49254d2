using Greenreach.Game.Camp.Buildings;
using Greenreach.Game.Camp.Levels;

namespace Greenreach.Game.Camp.Trader;

public sealed partial class TraderBuilding
{
    /// <summary>Puts a good on offer for good, along with every good that goes into it.</summary>
    public void UnlockItem(string itemId)
    {
        if (RecipeOf(itemId) is not { } recipe)
            return;

        foreach (var component in recipe.components)
            UnlockItem(component);
        Database.Instance.SetData(SaveKeys.TraderUnlock(itemId), true, save: true);
    }

    /// <summary>Whether a good is on offer. It is from the first time that a standing building is found to want it.</summary>
    public bool IsItemUnlocked(string itemId)
    {
        if (Database.Instance.GetData(SaveKeys.TraderUnlock(itemId), false))
            return true;
        if (RecipeOf(itemId) is null || !SceneCacheController.buildingControllers.Exists(building => AsksFor(building, itemId)))
            return false;

        UnlockItem(itemId);
        return true;
    }

    /// <summary>All that one unit of a good costs, in items that have no recipe themselves.</summary>
    public List<ResourceMap> BreakdownTradeItemToBasicResources(string itemId) => RecipeOf(itemId) is { } recipe
        ? [.. BasicsOf(recipe, 1).GroupBy(part => part.id, (id, parts) => new ResourceMap(id, parts.Sum(part => part.amount)))]
        : [];

    /// <summary>As many whole goods as that much of one of their resources goes into, or null for none.</summary>
    public ResourceMap? ConvertBasicResourceToTradeItem(string fromItemId, int amount, string toItemId)
    {
        var perGood = BreakdownTradeItemToBasicResources(toItemId).Find(part => part.id == fromItemId)?.amount ?? 0;
        return perGood > 0 && amount >= perGood ? new ResourceMap(toItemId, amount / perGood) : null;
    }

    private static TraderItemData? RecipeOf(string itemId) => DataLoader.Instance.GetTraderItemData(itemId);

    private static IEnumerable<ResourceMap> ComponentsOf(TraderItemData recipe, int units) =>
        recipe.components.Zip(recipe.amounts, (id, amount) => new ResourceMap(id, amount * units));

    private static IEnumerable<ResourceMap> BasicsOf(TraderItemData recipe, int units) =>
        ComponentsOf(recipe, units).SelectMany(part => RecipeOf(part.id) is { } inner ? BasicsOf(inner, part.amount) : [part]);

    private static bool AsksFor(BuildingController building, string itemId) =>
        building.GetBuildingUnlockLevel() <= PlayerLevelXPController.Instance.level
        && building.CurrentBuildingUpgradeData is { } row
        && row.orders.Any(line => line.itemId == itemId);
}
