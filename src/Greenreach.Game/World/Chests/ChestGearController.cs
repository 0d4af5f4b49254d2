using Greenreach.Game.World.Rewards;

namespace Greenreach.Game.World.Chests;

/// <summary>Holds one of the store's packs of gear, for its price in gems.</summary>
public sealed class ChestGearController : FlyingChest
{
    public StoreData? StoreData { get; private set; }

    protected override void OnCreated() =>
        StoreData = DataLoader.Instance.GetStoreData(Chance.Gameplay.Pick(GameConfig.Instance.GearChestStoreChestIds));

    protected override void PayOut()
    {
        if (StoreData is { } pack)
        {
            RewardPanelController.Instance?.Reward(
                pack.rarityDrop, canDouble: false, chest3DId: RewardPanelController.LegendaryChest);
        }
    }
}
