using Greenreach.Game.Camp.Buildings;
using Greenreach.Game.Camp.Workers;

namespace Greenreach.Playtest.Journey.Skills;

/// <summary>Empties the villagers' piles when that is quicker than harvesting by hand.</summary>
internal sealed class CollectPiles(Bot bot) : Skill(bot)
{
    private const int SmallestPile = 15;

    /// <summary>About what the king could harvest in the time that it takes to go one unit out of his way.</summary>
    private const float GoodsPerUnitWalked = 0.8f;

    /// <summary>Goods that nobody wants just now are worth this much of those that are wanted.</summary>
    private const float WorthOfSpareGoods = 0.3f;

    public override bool DoChore() => Collect(_ => WorthOfSpareGoods);

    public override bool Fetch(IReadOnlyList<Want> wants) => Collect(item => wants.Any(want => want.Item == item) ? 1 : 0);

    private bool Collect(Func<string, float> worthOf)
    {
        var workplace = SceneCacheController.buildingControllers.OfType<BuildingHarvestController>()
            .Where(building => building.StackBox is { IsRunning: true } pile
                && pile.CurrentStack * worthOf(pile.OfflineCollectProduceId) >= SmallestPile + DistanceTo(pile) * GoodsPerUnitWalked)
            .MinBy(DistanceTo);
        if (workplace is null)
            return false;

        Game.CollectPile(workplace);
        return Did("pilesCollected");
    }
}
