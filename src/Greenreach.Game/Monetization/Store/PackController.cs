using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Monetization.Analytics;
using Greenreach.Game.World.Rewards;

namespace Greenreach.Game.Monetization.Store;

/// <summary>An entry of the store: it costs gems or nothing, and hands what it holds to the reward panel.</summary>
public abstract class PackController : Component
{
    /// <summary>Names its rows of the STORE sheet, its save keys, its video and its analytics events.</summary>
    public required string PackId { get; init; }

    /// <summary>It costs gems. Any other pack is a gift.</summary>
    public bool IsHCPurcheasable { get; init; } = true;

    /// <summary>Once granted, it is gone until the scene is loaded again.</summary>
    public bool DisableIfPurchased { get; init; }

    public required Button PurchaseButton { get; init; }

    public Label? PriceText { get; init; }

    public SceneObject? NotPurchasedContainer { get; init; }

    /// <summary>Shown from a grant until the store is opened again.</summary>
    public SceneObject? PurchasedContainer { get; init; }

    /// <summary>Its first row.</summary>
    public StoreData StoreData => field ??= DataLoader.Instance.GetStoreData(RowId)
        ?? throw new InvalidOperationException($"The STORE sheet has no row \"{RowId}\".");

    /// <summary>How many the player has of the item that opens it; 0 if none does.</summary>
    public int KeysHeld => InventoryController.Instance.GetCount(StoreData.requiresItemId);

    public Sprite? KeySprite =>
        StoreData.requiresItemId is { } key && Sheets.GetItemData(key) is { } item ? Sheets.GetIcon(item.image) : null;

    protected static DataLoader Sheets => DataLoader.Instance;

    protected virtual string RowId => PackId;

    /// <summary>A saved count, whose meaning is up to the kind of pack.</summary>
    protected int PurchaseCounter
    {
        get => Database.Instance.GetData(SaveKeys.PackPurchased(PackId), 0);
        set => Database.Instance.SetData(SaveKeys.PackPurchased(PackId), value, save: true);
    }

    /// <summary>As the store is created, before the day is checked.</summary>
    public virtual void AwakeInit() => PriceText?.Text = "--";

    /// <summary>Before the store's first frame.</summary>
    public virtual void Init()
    {
        PurchaseButton.Clicked.Listen(this, OnPurchaseButton);
        UpdateUI(purchased: false, 0);
    }

    public virtual void OnDisplay() => UpdateUI(purchased: false, 0);

    public virtual void OnPurchaseButton()
    {
        if (IsHCPurcheasable)
            BuyWithGems(1);
        else
            OnPurchaseResult(purchased: true, 1);
    }

    /// <param name="quantity">How many times over the pack is granted.</param>
    public virtual void OnPurchaseResult(bool purchased, int quantity)
    {
        if (purchased)
            Grant(quantity);

        UpdateUI(purchased, quantity);
        if (purchased)
        {
            AnalyticsManager.Instance.SendShopitemBuy(PackId);
            Haptics.Pulse(HapticStrength.Heavy);
        }

        Database.Instance.ForceWriteSave();
    }

    public virtual void UpdateUI(bool purchased, int quantity)
    {
        NotPurchasedContainer?.SetActive(!purchased);
        PurchasedContainer?.SetActive(purchased);
        if (IsHCPurcheasable)
            PriceText?.Text = $"{StoreData.hcPrice}";
        if (purchased && DisableIfPurchased)
            Owner.SetActive(false);
    }

    public virtual void OnDailyShopUpdate() { }

    protected static void Reward(IEnumerable<RewardMap> rewards, string chest3DId = RewardPanelController.DefaultChest) =>
        RewardPanelController.Instance!.Reward(rewards, canDouble: false, dooberRewards: false, chest3DId: chest3DId);

    protected static string Plus(int amount) => $"+{ConversionUtils.ToAA(amount, 2)}";

    /// <summary>Passes the pack's contents, so many times over, to <see cref="Reward"/>.</summary>
    protected abstract void Grant(int quantity);

    /// <summary>A player who has too few gems is told so before the store turns to its gem packs.</summary>
    protected void BuyWithGems(int quantity)
    {
        var price = quantity * StoreData.hcPrice;
        if (!Gems.CanAfford(price))
            Utils.DisplayOverlayFloatingText(Localized.Text("UI.Label.NotEnoughCurrency"), "floating_text");
        if (Gems.TrySpend(price, PackId))
            OnPurchaseResult(purchased: true, quantity);
    }
}
