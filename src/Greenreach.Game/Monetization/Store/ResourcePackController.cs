using Greenreach.Game.Camp.Buildings;
using Greenreach.Game.Camp.Levels;

namespace Greenreach.Game.Monetization.Store;

/// <summary>All that the camp's open buildings ask for their next levels.</summary>
public sealed class ResourcePackController : PackController
{
    public required Label AmountText { get; init; }

    private static IEnumerable<Order> OrderLines => SceneCacheController.buildingControllers
        .Where(building => building.GetBuildingUnlockLevel() <= PlayerLevelXPController.Instance.level)
        .SelectMany(building => building.CurrentBuildingUpgradeData?.orders ?? []);

    public int GetAmount() => StoreData.rewardAmount * OrderLines.Sum(line => line.targetAmount);

    public override void OnDisplay()
    {
        base.OnDisplay();
        var amount = GetAmount();
        AmountText.Text = Plus(amount);
        Owner.SetActive(amount > 0);
    }

    // The reward panel adds up the lines of each item.
    protected override void Grant(int quantity) =>
        Reward(OrderLines.Select(line => new RewardMap(line.itemId, quantity * line.targetAmount * StoreData.rewardAmount)));
}
