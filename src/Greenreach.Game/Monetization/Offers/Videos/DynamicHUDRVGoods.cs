/*
 * Picks one item and amount from a subclass's Choices, shows them on the button and pays them out
 * after the video. Show stores the pick in cachedItemData and cachedAmount, and Reward pays from
 * those, so the player gets what was shown even if Choices has changed since. CanShow must hold
 * before Show is called, as an empty list has nothing to index.
 */
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Levels;

namespace Greenreach.Game.Monetization.Offers.Videos;

/// <summary>A video offer of some amount of an item. It cannot show while it has nothing to offer.</summary>
public abstract class DynamicHUDRVGoods(OfferFace face) : DynamicHUDRVItem(face)
{
    private const int MostIcons = 50;

    // The choice that the next showing takes.
    private int resourceMapIndex;

    public required Label RewardAmountText { get; init; }

    public required Image Image { get; init; }

    public ItemData? cachedItemData { get; private set; }

    public int cachedAmount { get; private set; }

    protected static DynamicRVData? LevelRow => DataLoader.Instance.GetDynamicRVData(PlayerLevelXPController.Instance.level);

    protected virtual string AmountText => ConversionUtils.ToAA(cachedAmount, 2);

    protected virtual int IconCount => Math.Min(cachedAmount, MostIcons);

    public override bool CanShow() => Choices().Count > 0;

    public override void Show(float showTime)
    {
        var choices = Choices();
        // The index lives on between showings while the list may shrink or end: after the last of
        // three choices it is 3, and starts over at 0.
        if (resourceMapIndex >= choices.Count)
            resourceMapIndex = 0;

        var (id, amount) = choices[resourceMapIndex++];
        (cachedItemData, cachedAmount) = (DataLoader.Instance.ItemData[id], amount);
        Image.Sprite = DataLoader.Instance.GetIcon(cachedItemData.image);
        RewardAmountText.Text = $"+{AmountText}";
        // Comes last because the base reports the offer under GetAdPlacementId, which names the
        // item cached above.
        base.Show(showTime);
    }

    public override string GetAdPlacementId() => cachedItemData is { } item ? $"hud_resource_{item.id}" : "hud_resource";

    /// <summary>What it could offer now. Each showing takes the next of them.</summary>
    protected abstract List<ResourceMap> Choices();

    protected override void Reward()
    {
        base.Reward();
        InventoryController.Instance.AddStacks(cachedItemData!.id, cachedAmount);
        if (PlayerController.Instance is { } king && DynamicHUDRVController.Owner.Parent is { } hud)
        {
            SceneCacheController.BurstIconsFromWorld(
                cachedItemData.image, king.Position, hud, moveTo: null, IconCount, BurstSeconds, scale: 1, highlightText: "");
        }
    }
}
