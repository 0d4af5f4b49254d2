/*
 * Supplies the choices of a goods offer, worked out afresh at each call from the current orders of
 * the scene's buildings.
 */
using Greenreach.Game.Camp.Buildings;

namespace Greenreach.Game.Monetization.Offers.Videos;

/// <summary>Offers a share of all that the scene's buildings want of an item.</summary>
public sealed class DynamicHUDBuildingOrderResourceRV(OfferFace face) : DynamicHUDRVGoods(face)
{
    /// <summary>
    /// Each line is cut to a whole number before summing: at a scale of 0.25, lines of 10 and 7
    /// give 2 + 1 = 3.
    /// </summary>
    protected override List<ResourceMap> Choices() => LevelRow is not { dynamicHUDResourceMap.Count: > 0 } row ? [] :
    [
        .. SceneCacheController.buildingControllers
            .SelectMany(building => building.CachedCurrentOrder)
            .GroupBy(line => line.itemId, line => (int)(row.dynamicRVHUDScale * line.targetAmount))
            .Select(shares => new ResourceMap(shares.Key, shares.Sum()))
            .Where(goods => goods.amount > 0),
    ];
}
