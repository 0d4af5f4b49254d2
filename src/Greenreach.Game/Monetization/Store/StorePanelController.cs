/*
 * Leads the packs through their stages: InitPanel wakes them and then checks the day, OnFirstRun
 * initialises them, and each opening calls their OnDisplay. Inventory events keep the gem label
 * and the HUD badge up to date between those calls. Closing refreshes the badge and puts the list
 * back at its starting position.
 */
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Levels;

namespace Greenreach.Game.Monetization.Store;

/// <summary>The list of packs, its button on the HUD, and the daily change of its offers.</summary>
public sealed partial class StorePanelController : GamePanelController<StorePanelController>
{
    private const int NeverRefreshed = -1;

    public required Button CloseButton { get; init; }

    /// <summary>The player's gems.</summary>
    public required Label HCtext { get; init; }

    /// <summary>In the order of the list.</summary>
    public required PackController[] PackControllers { get; init; }

    public Button? StoreHUDButton { get; init; }

    /// <summary>On the HUD button: the player holds the key to a pack.</summary>
    public SceneObject? HUDNotification { get; init; }

    public Image? HUDNotificationIcon { get; init; }

    private static bool IsUnlocked => PlayerLevelXPController.Instance.level >= GameConfig.Instance.UnlockStoreAtLevel;

    /// <summary>Renews the packs' daily offers if the day of the month is another than at the last check.</summary>
    public void CheckDailyShopUpdate()
    {
        // The days are compared for inequality, not order, so going from 31 to 1 also counts as a
        // change.
        var (lastDay, today) = (Database.Instance.GetData(SaveKeys.DailyShopDay, NeverRefreshed), Clock.LocalNow.Day);
        if (lastDay == today)
            return;

        // On the very first check only the day is stored, as the packs have no earlier offers to
        // replace.
        if (lastDay > NeverRefreshed)
            Array.ForEach(PackControllers, pack => pack.OnDailyShopUpdate());
        Database.Instance.SetData(SaveKeys.DailyShopDay, today, save: true);
    }

    protected override void InitPanel()
    {
        // Taken before anything can scroll, because ResetScroll returns the list to this position.
        scrollListStartLocalPos = ScrollListContainer.LocalPosition;
        // The packs must wake before the day check, since a renewal makes a gear pack move on from
        // the index that AwakeInit restores.
        Array.ForEach(PackControllers, pack => pack.AwakeInit());
        CheckDailyShopUpdate();
        // Hidden first, because UpdateNotification sets the icon only when the badge is about to
        // go from hidden to shown.
        HUDNotification?.SetActive(false);
        UpdateNotification();

        StoreHUDButton?.Clicked.Listen(this, Display);
        CloseButton.Clicked.Listen(this, Close);
        EnableStore();
        // A store that is already unlocked has nothing to wait for, so level-ups matter only to a
        // locked one.
        if (!IsUnlocked)
            PlayerLevelXPController.Instance.onLevelUp.Listen(this, EnableStore);
        InventoryController.Instance.onStackAdded.Listen(this, OnStackAdded);
        InventoryController.Instance.onStackRemoved.Listen(this, OnStackRemoved);
    }

    protected override void OnFirstRun() => Array.ForEach(PackControllers, pack => pack.Init());

    protected override void DisplayInternal()
    {
        Array.ForEach(PackControllers, pack => pack.OnDisplay());
        UpdateHCWAllet();
        // The flag is still set here when ScrollToGems had to open the panel itself.
        if (scrollToGems)
            Run(ScrollOnceLaidOut());
    }

    protected override void CloseInternal()
    {
        UpdateNotification();
        ResetScroll();
    }

    private void EnableStore() => StoreHUDButton?.Owner.SetActive(IsUnlocked);

    private void UpdateHCWAllet() =>
        HCtext.Text = ConversionUtils.ToAA(InventoryController.Instance.GetCount(GameConfig.Instance.HCItemId), 2);

    private void OnStackAdded(string id, int amount) => FollowInventory();

    private void OnStackRemoved(string id, int amount) => FollowInventory();

    private void FollowInventory()
    {
        // The label can go stale while the panel is closed, as DisplayInternal rewrites it on
        // opening. The badge sits on the HUD and so must follow at once.
        if (IsOpen())
            UpdateHCWAllet();
        UpdateNotification();
    }

    private void UpdateNotification()
    {
        if (HUDNotification is null)
            return;

        // The first pack in list order whose key is held supplies the icon.
        var unlockable = Array.Find(PackControllers, static pack => pack.KeysHeld > 0);
        if (unlockable is not null && !HUDNotification.IsActiveSelf)
            HUDNotificationIcon?.Sprite = unlockable.KeySprite;
        HUDNotification.SetActive(unlockable is not null);
    }
}
