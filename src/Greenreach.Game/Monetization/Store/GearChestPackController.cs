using Greenreach.Game.Camp.Inventory;

namespace Greenreach.Game.Monetization.Store;

/// <summary>A chest of gear, for gems, for keys or for the day's video. Its rows form a cycle that ends in a better chest.</summary>
public class GearChestPackController(ChestFace face) : PackController
{
    private List<StoreData> allStoreData = [];

    public required string Chest3DId { get; init; }

    public bool CanRV { get; init; }

    /// <summary>The key of a text that takes the number of chests up to the guaranteed one.</summary>
    public string GuaranteedTextString => face.GuaranteedTextString;

    public Label GuaranteedText => face.GuaranteedText;

    public Label KeyTextCount => face.KeyTextCount;

    public Button? RVButton { get; init; }

    public Button? KeyButtonSpend => face.KeyButtonSpend;

    public Image KeyIcon => face.KeyIcon;

    public SceneObject KeyNotif => face.KeyNotif;

    private DailyVideo Video => new(PackId);

    // The cycle's positions run from 0 to this one.
    private int GuaranteedAt => allStoreData[^1].openCount;

    public override void AwakeInit()
    {
        base.AwakeInit();
        allStoreData = Sheets.GetAllStoreData(PackId);
        RVButton?.Clicked.Listen(this, OnRVButton);
        KeyButtonSpend?.Clicked.Listen(this, OnKeyButton);
        KeyIcon.Sprite = KeySprite;
    }

    public override void OnDisplay()
    {
        base.OnDisplay();
        if (RVButton is { Owner.IsActiveSelf: true })
            Video.ReportOffered();
    }

    public override void UpdateUI(bool purchased, int quantity)
    {
        base.UpdateUI(purchased, quantity);
        GuaranteedText.Owner.SetActive(allStoreData.Count > 1);
        if (GuaranteedAt > 0)
            GuaranteedText.Text = Localized.Text(GuaranteedTextString, GuaranteedAt - PurchaseCounter);
        UpdateRVButton();

        var opensByKey = StoreData.requiresItemId is not null && (KeysHeld > 0 || !IsHCPurcheasable);
        KeyNotif.SetActive(KeysHeld > 0);
        KeyButtonSpend?.Owner.SetActive(opensByKey);
        PurchaseButton.Owner.SetActive(!opensByKey);
        KeyTextCount.Text = $"{KeysHeld}/1";
    }

    public override void OnDailyShopUpdate()
    {
        Video.Renew();
        UpdateRVButton();
    }

    protected virtual void OnRVButton() => Video.Play(OnRVComplete);

    protected virtual void OnRVComplete()
    {
        Video.Spend();
        OnPurchaseResult(purchased: true, 1);
    }

    /// <summary>Spends every key at once.</summary>
    protected virtual void OnKeyButton()
    {
        var keys = KeysHeld;
        if (keys == 0)
            return;

        InventoryController.Instance.RemoveStacks(StoreData.requiresItemId!, keys);
        OnPurchaseResult(purchased: true, keys);
    }

    protected override void Grant(int quantity)
    {
        var (next, cycle) = (PurchaseCounter + 1, GuaranteedAt + 1);
        Reward(Enumerable.Range(next, quantity).SelectMany(chest => RowAt(chest % cycle).rarityDrop), Chest3DId);

        // The position before the next chest's, and so -1 after a guaranteed one.
        PurchaseCounter = (next + quantity) % cycle - 1;
    }

    private StoreData RowAt(int position) =>
        allStoreData.Aggregate((taken, row) => position >= row.openCount && position > taken.openCount ? row : taken);

    private void UpdateRVButton() => RVButton?.Owner.SetActive(CanRV && Video.IsUnwatched);
}

/// <summary>The parts of a chest's card that tell of its guarantee and its keys.</summary>
public sealed record ChestFace(
    string GuaranteedTextString,
    Label GuaranteedText,
    Button? KeyButtonSpend,
    Label KeyTextCount,
    Image KeyIcon,
    SceneObject KeyNotif);
