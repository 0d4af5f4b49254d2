/*
 * Covers the video offers that DynamicHUDRVController brings up in turn on the HUD: when they
 * come, which comes next, how long they stay and what they pay. Tests set the Qolo values once the
 * game is running, then either let time pass or call Show, Hide and OnHide on the controller and
 * its items directly. The single-frame tests use frames of 1/32 s so that whole seconds add up
 * exactly. VideoOffer is the driver's view of the current offer, null when none is up.
 */
using Greenreach.Content;
using Greenreach.Game.Camp.Buildings;
using Greenreach.Game.Monetization.Offers.Videos;
using Greenreach.Playtest.Driving;

namespace Greenreach.Tests.Game.Monetization.Offers;

public sealed class VideoOfferTests : IDisposable
{
    private readonly TestGame game = new();

    private static DynamicHUDRVController Round => DynamicHUDRVController.Instance!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Searches the whole scene, so it also counts an item that the round already believes to be
    /// gone.
    /// </summary>
    private List<DynamicHUDRVItem> OffersUpAfter(float seconds)
    {
        game.Wait(seconds);
        return Scene.FindAll<DynamicHUDRVItem>();
    }

    [Fact]
    public void Offers_wait_for_their_level_run_out_and_come_again_even_without_a_rest()
    {
        game.StartAtLevel(2).Settle();
        Assert.Null(game.Wait(6).VideoOffer);
        Scene.Load(Scene.Name);
        Assert.Null(game.Wait(8).VideoOffer);

        Qolo.RvDynamicOfferMinLevel.Value = 2;
        // The rest is this value plus AddedDelay, so the negative value brings it to zero.
        Qolo.RvDynamicDelayBetweenOffers.Value = -(int)Round.AddedDelay;
        Assert.Null(game.Wait(4.5f).VideoOffer);
        Assert.Equal("20s", game.Wait(1).VideoOffer!.TimerText.Text);
        // The offer came up at most a second before the last check, so after 19 more seconds it is
        // still within its 20; one second later the next has already taken its place.
        Assert.IsType<DynamicHUDRVResource>(game.Wait(19).VideoOffer);
        Assert.IsType<DynamicHUDPlayerHarvest>(game.Wait(1).VideoOffer);
    }

    [Fact]
    public void A_round_passes_over_what_cannot_show_and_walks_through_the_resources()
    {
        game.StartAtLevel(4).Settle();

        // The sequence is lazy, so the rounds run while Assert.Equal reads it. Each pass hides the
        // offer before it, and the first finds none to hide.
        var placements = Enumerable.Range(0, 6).Select(_ =>
        {
            game.VideoOffer?.Hide();
            Round.Show();
            return game.VideoOffer!.GetAdPlacementId();
        });

        Assert.Equal(
            ["hud_resource_wood", "hud_player_harvest", "hud_workers", "hud_resource_wood", "hud_xp", "hud_resource_stone"], placements);
    }

    [Fact]
    public void A_rest_that_runs_down_to_exactly_nought_ends_a_frame_later_and_the_offer_counts_its_seconds_plus_one()
    {
        game.StartAtLevel(4).Settle();
        game.Host.FrameSeconds = 1f / 32;
        Qolo.RvDynamicDelayBetweenOffers.Value = 1 - (int)Round.AddedDelay;
        // The rest now comes to one second, and the reset makes the round start over with it.
        Round.ResetDelay();

        // 32 frames make exactly one second and must not be enough; the 33rd brings the offer.
        game.Host.Step(32);
        Assert.Null(game.VideoOffer);
        game.Host.Step();
        Assert.NotNull(game.VideoOffer);

        game.VideoOffer!.Hide();
        Round.Show();
        // Each text is read before the step that follows it: 20s as first shown, 21s after one
        // frame, 20s after two.
        var texts = Enumerable.Range(0, 3).Select(_ =>
        {
            var text = game.VideoOffer!.TimerText.Text;
            game.Host.Step();
            return text;
        });
        Assert.Equal(["20s", "21s", "20s"], texts);
    }

    [Fact]
    public void The_wants_of_the_buildings_are_offered_only_where_their_share_comes_to_something()
    {
        game.StartAtLevel(4).Settle();
        var offer = Round.DynamicRVItemMaps.Select(slot => slot.DynamicHUDRVItem).OfType<DynamicHUDBuildingOrderResourceRV>().Single();
        var wanted = SceneCacheController.buildingControllers.SelectMany(building => building.CachedCurrentOrder)
            .Select(line => line.itemId).ToHashSet();

        // One turn per wanted item gives each a chance to come up. ToList is needed because both
        // assertions read the result, and a lazy query would show the offers again for each.
        var offered = Enumerable.Range(0, wanted.Count).Select(_ =>
        {
            offer.Show(10);
            offer.Hide();
            return (offer.cachedItemData!.id, offer.cachedAmount);
        }).ToList();

        Assert.All(offered, goods => Assert.True(goods.cachedAmount > 0));
        // The offered ids must be fewer than the wanted ones: at least one want has a share too
        // small to offer.
        Assert.ProperSubset(wanted, offered.Select(goods => goods.id).ToHashSet());
    }

    [Fact]
    public void Word_that_an_offer_went_away_starts_the_rest_before_the_next()
    {
        game.StartAtLevel(4).Settle();
        Qolo.RvDynamicDelayBetweenOffers.Value = 2 - (int)Round.AddedDelay;
        Round.Show();
        var first = game.VideoOffer!;
        Assert.Single(OffersUpAfter(4));

        // OnHide only tells the round; the first item stays in the scene, which is why both are
        // found once the 2-second rest is over.
        Round.OnHide(first);
        Assert.Single(OffersUpAfter(1.5f));
        Assert.Equal([first.GetType(), typeof(DynamicHUDPlayerHarvest)], OffersUpAfter(1).Select(offer => offer.GetType()));
    }

    [Fact]
    public void A_video_that_is_closed_early_pays_nothing_and_the_offer_counts_on()
    {
        var offer = game.StartAtLevel(5).Settle().SummonVideoOffer<DynamicHUDRVResource>();

        game.Tap(offer.OnSelectButton).Tap("close").Settle().Tap("confirm");

        // Closing the video early leaves the same offer object up, not a fresh one with new time.
        Assert.Same(offer, game.VideoOffer);
        game.Until(() => game.VideoOffer is null, "the offer to run out");
        Assert.Equal(0, game.Count(Items.Wood));
    }

    [Fact]
    public void A_battle_offers_rescue_only_to_a_king_in_need()
    {
        var health = game.StartInBattle(0).Settle().WithoutCards().King.HPController;
        // At full health the rescue cannot be summoned, and the driver throws.
        Assert.Throws<PlayException>(game.SummonVideoOffer<DynamicHUDRVCombatHPMagnet>);

        // Six tenths of the maximum leaves the king at 40 percent, low enough for the offer to
        // come.
        health.Hit(health.GetCurrentMaxHP() * 6 / 10, source: null);
        game.Until(() => game.VideoOffer is not null && game.Battle.GetRemainingEnemyCount() > 0, "the offer", maxSeconds: 5)
            .WatchVideoOffer();

        Assert.Equal((1, 0), (health.GetHPPerc(), game.Battle.GetCollectableXPCount()));
    }
}
