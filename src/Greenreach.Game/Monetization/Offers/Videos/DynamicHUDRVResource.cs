using Greenreach.Game.World.Missions;

namespace Greenreach.Game.Monetization.Offers.Videos;

/// <summary>Offers the resources of the player's level, or the trade good that the mission needs in place of one.</summary>
public sealed class DynamicHUDRVResource(OfferFace face) : DynamicHUDRVGoods(face)
{
    protected override List<ResourceMap> Choices() => [.. LevelRow?.dynamicHUDResourceMap.Select(Offered) ?? []];

    private static ResourceMap Offered(ResourceMap resource) =>
        SceneCacheController.ConvertTraderMainTaskRequirements(resource) is var good && good.id != resource.id
            ? good
            : resource with { amount = Math.Max(resource.amount, GameConfig.Instance.DynamicRVMinResourceAmount) };
}
