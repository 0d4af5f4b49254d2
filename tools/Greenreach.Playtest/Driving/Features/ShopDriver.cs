using Greenreach.Game.Monetization.Offers;
using Greenreach.Game.Monetization.Offers.Videos;
using Greenreach.Game.Monetization.Store;

namespace Greenreach.Playtest.Driving.Features;

/// <summary>
/// The store, the special offers and the videos on the HUD. Each action in the store opens it if need be, and leaves it open.
/// </summary>
/// <remarks>
/// Unless <see cref="GameDriver.HeedsOffers"/> is set, settling closes the special offers that open by themselves
/// (<see cref="GameDriver.OpenOffer"/>). The store itself, <see cref="GameDriver.Store"/>, and the reward panel that pays for
/// a pack, <see cref="GameDriver.RewardPanel"/>, are on the driver itself.
/// </remarks>
public static class ShopDriver
{
    extension(GameDriver game)
    {
        /// <summary>The store is open, and each of its gem packs that is left could be tapped now.</summary>
        public bool IsAtGemPacks => game.Store.IsOpen() && game.Store.PackControllers.OfType<HCPackController>()
            .All(pack => !pack.Owner.IsActive || GameDriver.CanTap(pack.PurchaseButton));

        public PackController Pack(string id) => game.Store.PackControllers.First(pack => pack.PackId == id);

        public GameDriver OpenStore() => game.Store.IsOpen() ? game : game.Settle().Tap("store").Settle();

        public GameDriver CloseStore() => game.Tap(game.Store.CloseButton);

        /// <summary>Presses a pack's main button, and takes what it pays out.</summary>
        public GameDriver BuyPack(string id) => game.OpenStore().Tap(game.Pack(id).PurchaseButton).CollectRewards();

        /// <summary>Sits through the video behind a button of the store, and takes what it pays out.</summary>
        public GameDriver WatchStoreVideo(Button button) =>
            game.OpenStore().Tap(button).Until(() => GameDriver.RewardPanel.IsPayingOut, "the video to pay").CollectRewards();

        public GameDriver UntilGemPacks() => game.UntilReading(() => game.IsAtGemPacks, "the store to show its gem packs");

        public SpecialOffersController Offers => SpecialOffersController.Instance!;

        /// <summary>The video offer that is on the HUD, or null.</summary>
        public DynamicHUDRVItem? VideoOffer => Scene.Find<DynamicHUDRVItem>();

        public GameDriver UntilOffer(string id) =>
            game.UntilReading(() => game.OpenOffer?.OfferId == id, $"the offer \"{id}\"").Wait(0.4f);

        /// <summary>Sits through the video of the offer on the HUD, until its reward is paid.</summary>
        public GameDriver WatchVideoOffer() =>
            game.Tap(game.VideoOffer!.OnSelectButton).Until(() => game.VideoOffer is null, "the video to pay");

        /// <summary>Lets the HUD's offers pass until one of this kind is up: for tests and pictures, never for the bot.</summary>
        public T SummonVideoOffer<T>()
            where T : DynamicHUDRVItem
        {
            var round = DynamicHUDRVController.Instance!;
            for (var turn = 0; turn < round.DynamicRVItemMaps.Count && game.VideoOffer is not T; turn++)
            {
                game.VideoOffer?.Hide();
                round.Show();
            }

            return game.Wait(0.4f).VideoOffer as T ?? throw new PlayException($"{typeof(T).Name} cannot show.");
        }

        /// <summary>Makes an interstitial due, as if they were switched on and the time had come.</summary>
        public GameDriver MakeInterstitialDue()
        {
            Qolo.EnableInterstitial.Value = true;
            PlayerData.AddToAdFreeGameTime(Qolo.InterstitialFrequencySeconds.Value + 1);
            return game;
        }
    }
}
