/*
 * Follows special offers from the level that brings them, through the open panel and the HUD
 * label, to payment or expiry. Most tests begin with Open, which starts the game, shows an offer
 * and waits for its panel; they then close it, take it, or move the device clock. Remaining time
 * is read from the active offer's ActiveDuration, with a few seconds of slack for the play between
 * steps. Restarts check what the save keeps.
 */
using Greenreach.Content;
using Greenreach.Game.Monetization.Offers;
using Greenreach.Playtest.Driving;

namespace Greenreach.Tests.Game.Monetization.Offers;

public sealed class SpecialOfferTests : IDisposable
{
    private const string Bundle = "builders_bundle";
    private const string Tribute = "guild_tribute";
    private const int BundleSeconds = 900;

    /// <summary>
    /// Without HeedsOffers the driver closes offers while settling, as the last test shows, and the
    /// panels under test would vanish.
    /// </summary>
    private readonly TestGame game = new() { HeedsOffers = true };

    private float SecondsLeft => game.Offers.GetActiveOffer(Bundle)!.ActiveDuration;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(6, null)]
    [InlineData(7, Bundle)]
    [InlineData(14, null)]
    [InlineData(20, Tribute)]
    public void An_offer_comes_at_its_levels(int level, string? offer)
    {
        // Starting one level lower and then gaining it makes the level-up itself bring the offer.
        game.StartAtLevel(level - 1).Settle();

        game.GainLevel();

        // SingleOrDefault gives null for no offer and throws on two, so this also rules out a
        // second one.
        Assert.Equal(offer, game.Offers.OfferDisplayQueue.SingleOrDefault()?.OfferId);
        Assert.Equal(offer, game.Offers.ActiveSpecialOffers.SingleOrDefault()?.Id);
    }

    [Fact]
    public void A_closed_offer_waits_on_the_hud_and_pays_once()
    {
        Open(Bundle).Tap("close").Wait(10).Tap("special offer").UntilOffer(Bundle);
        // 900 seconds less the 10 waited and a few spent on taps leaves 880 to 889, shown as 14m
        // 4x.
        Assert.Contains(GameDriver.Texts(), text => text.StartsWith("14m 4"));

        // The restart shows that the purchase was saved: the offer must not return, nor its goods
        // be paid again.
        game.Tap("take").CollectRewards().Restart().Settle().Wait(1);

        Assert.Equal((120, 10), (game.Count(Items.Wood), game.Count(Items.Gems)));
        Assert.Empty(game.Offers.SpecialOfferHUDLabels);
        Assert.Null(game.OpenOffer);
        Assert.Contains(Journal.Events(), line => line.Contains($"shop_item item_id={Bundle}"));
    }

    [Theory]
    [InlineData("take", 150, 5, 15)]
    [InlineData("guild_healers", 0, 5, 0)]
    public void A_multipack_pays_all_its_packs_or_the_chosen_one_and_drops_what_waits(string button, int wood, int potions, int gems)
    {
        // The bundle queues behind the open tribute. Taking the tribute must drop it from the
        // queue but leave it active on the HUD.
        Open(Tribute).Offers.ShowOffer(Bundle);

        game.Tap(button).CollectRewards().Settle().Wait(1);

        Assert.Equal((wood, potions, gems), (game.Count(Items.Wood), game.Count(Items.Potion), game.Count(Items.Gems)));
        Assert.Null(game.OpenOffer);
        Assert.Equal(Bundle, Assert.Single(game.Offers.SpecialOfferHUDLabels).activeSpecialOffer.Id);
    }

    /// <summary>
    /// 300 seconds away leave 600 of 900. A clock set back by a day charges nothing and adds
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(300, 600)]
    [InlineData(-86_400, BundleSeconds)]
    public void Time_away_is_charged_once_and_only_the_first_scene_reminds_of_the_offer(int away, int left)
    {
        Open(Bundle).Host.App.Quit();
        game.Host.Device.UtcNow += TimeSpan.FromSeconds(away);

        // The second start follows with no further absence, so charging the 300 seconds again
        // would leave about 300 and fail the range.
        game.Start().UntilOffer(Bundle).Restart().UntilOffer(Bundle);
        Assert.InRange(SecondsLeft, left - 15, left);

        // Loading the scene again within the same run must not reopen the panel, though the label
        // stays.
        Scene.Load(Scene.Name);
        game.Wait(1).Settle().Wait(1);
        Assert.Null(game.OpenOffer);
        Assert.Single(game.Offers.SpecialOfferHUDLabels);
    }

    [Fact]
    public void Two_pauses_without_a_frame_between_charge_each_absence_once()
    {
        Open(Bundle);

        // The absences add up to 300. Measuring the second from the first pause would charge 200 +
        // 300 instead.
        foreach (var seconds in (int[])[200, 100])
        {
            game.Host.App.SetPaused(true);
            game.Host.Device.Pass(seconds);
            game.Host.App.SetPaused(false);
        }

        Assert.InRange(SecondsLeft, BundleSeconds - 305, BundleSeconds - 300);
    }

    [Fact]
    public void An_offer_is_gone_after_its_time_and_a_new_one_is_not_charged_for_the_time_before_it()
    {
        Open(Bundle).Restart(TimeSpan.FromDays(1)).Settle();
        Assert.Empty(game.Offers.SpecialOfferHUDLabels);

        // This hour passes with no offer active, so the restart below must not take it from the
        // new one.
        game.Host.Device.Pass(3600);
        game.Offers.ShowOffer(Bundle);
        game.Restart();
        Assert.InRange(SecondsLeft, BundleSeconds - 10, BundleSeconds);

        // Cutting the time to one second lets the offer run out during play, not during an
        // absence.
        game.UntilOffer(Bundle).Tap("close").Offers.GetActiveOffer(Bundle)!.ActiveDuration = 1;
        Assert.Empty(game.Wait(2).Offers.SpecialOfferHUDLabels);
    }

    [Fact]
    public void A_saved_offer_that_the_sheet_no_longer_holds_is_forgotten_at_the_start()
    {
        // Only the bundle is in the offer sheet; the other id must be dropped from the save
        // without disturbing it.
        List<ActiveSpecialOffer> saved = [new() { Id = "retired_offer", ActiveDuration = 600 }, new() { Id = Bundle, ActiveDuration = 600 }];

        game.StartAtLevel(7, save => save.SetData(SaveKeys.ActiveOffers, saved, save: true)).Settle();

        Assert.Equal([Bundle], game.Offers.ActiveSpecialOffers.Select(offer => offer.Id));
        Assert.Equal(Bundle, Assert.Single(game.Offers.SpecialOfferHUDLabels).activeSpecialOffer.Id);
    }

    [Fact]
    public void The_driver_closes_an_offer_without_taking_it()
    {
        Open(Tribute).HeedsOffers = false;

        game.Settle();

        Assert.Equal((false, true), (SceneCacheController.IsAnyPanelOpen, game.Offers.IsOfferActive(Tribute)));
    }

    private GameDriver Open(string offer)
    {
        game.StartAtLevel(7).Settle().Offers.ShowOffer(offer);
        return game.UntilOffer(offer);
    }
}
