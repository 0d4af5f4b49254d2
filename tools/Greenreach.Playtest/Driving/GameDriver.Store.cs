using Greenreach.Game.Monetization.Store;

namespace Greenreach.Playtest.Driving;

// Each action opens the store if need be, and leaves it open.
public partial class GameDriver
{
    public StorePanelController Store => StorePanelController.Instance!;

    /// <summary>The store is open, and each of its gem packs that is left could be tapped now.</summary>
    public bool IsAtGemPacks => Store.IsOpen()
        && Store.PackControllers.OfType<HCPackController>().All(pack => !pack.Owner.IsActive || CanTap(pack.PurchaseButton));

    public PackController Pack(string id) => Store.PackControllers.First(pack => pack.PackId == id);

    public GameDriver OpenStore() => Store.IsOpen() ? this : Settle().Tap("store").Settle();

    public GameDriver CloseStore() => Tap(Store.CloseButton);

    /// <summary>Presses a pack's main button, and takes what it pays out.</summary>
    public GameDriver BuyPack(string id) => OpenStore().Tap(Pack(id).PurchaseButton).CollectRewards();

    /// <summary>Sits through the video behind a button of the store, and takes what it pays out.</summary>
    public GameDriver WatchStoreVideo(Button button) =>
        OpenStore().Tap(button).Until(() => RewardPanel.IsPayingOut, "the video to pay").CollectRewards();

    public GameDriver UntilGemPacks() => UntilReading(() => IsAtGemPacks, "the store to show its gem packs");
}
