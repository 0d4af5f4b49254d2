/*
 * Takes both the icons and the price from the chest's StoreData; without it the reward list is
 * empty, the price is blank and a click on the gem button does nothing.
 */
using Greenreach.Game.Monetization.Store;
using Greenreach.Game.World.Chests;
using Greenreach.Game.World.Rewards;

namespace Greenreach.Game.Hud.WorldLabels;

/// <summary>Shows a gear chest's chances, and sells it for gems.</summary>
public sealed class GearChestContextUI : FlyingChestContextUI<ChestGearController>
{
    public required RewardController RewardController { get; init; }

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        HCCost.Text = $"{Chest.StoreData?.hcPrice}";
    }

    protected override void BuildIcons() =>
        RewardController.BuildRewardList(Chest.StoreData?.rarityDrop ?? [], IconContainer, rollRewardDrop: false);

    protected override void OnHC()
    {
        // Reward runs only after the gems have been spent.
        if (Chest.StoreData is { } pack && Gems.TrySpend(pack.hcPrice, $"gear_chest_{pack.packId}"))
            Chest.Reward();
    }
}
