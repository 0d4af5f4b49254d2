/*
 * Tests the bot that plays the game by itself and the tools that judge its runs. A Playthrough
 * goes from a seed to a level and returns an outcome with its level, minutes, state hash and any
 * failure. The Referee notes what was taken as a gift, the Twin shows whether a game was changed
 * by anything but play, and FullJourney lists where an outcome falls short. The tests with a
 * MemoryFolder keep the save in memory, to compare it or to play on from it.
 */
using System.Globalization;
using Greenreach.Content;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Monetization.Offers.Videos;
using Greenreach.Playtest.Journey;
using Greenreach.Playtest.Saves;

namespace Greenreach.Tests.Playtest;

public sealed class JourneyTests
{
    [Fact]
    [Trait("Speed", "Slow")]
    public void The_bot_plays_from_the_intro_to_level_three_at_the_pace_that_is_meant()
    {
        var outcome = new Playthrough(seed: 1).PlayTo(level: 3);

        Assert.True(outcome.Failure is null, outcome.Failure);
        Assert.Equal(3, outcome.Level);
        Assert.InRange(outcome.GameMinutes, 3, 8);
    }

    [Fact]
    public void The_same_seed_gives_the_same_game_and_another_seed_another()
    {
        // The hash stands for the whole end state, so two runs can be compared without listing
        // what they contain.
        static string HashOf(int seed) => new Playthrough(seed).PlayTo(level: 2).StateHash;

        var first = HashOf(seed: 1);

        Assert.Equal(first, HashOf(seed: 1));
        Assert.NotEqual(first, HashOf(seed: 2));
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void A_device_that_writes_a_decimal_comma_plays_the_same_game_and_saves_the_same_bytes()
    {
        // Each culture plays into a folder of its own. A failure is reported first, since a run
        // that stopped early would only show up as an unexplained difference in bytes.
        static byte[]? SaveUnder(string culture)
        {
            var files = new MemoryFolder();
            var outcome = new Playthrough(seed: 1, files) { Culture = new CultureInfo(culture) }.PlayTo(level: 7);
            Assert.True(outcome.Failure is null, outcome.Failure);
            return files.Read(Database.FILENAME);
        }

        // Turkish also has its own capital of the letter i.
        Assert.Equal(SaveUnder("en-US"), SaveUnder("tr-TR"));
    }

    [Fact]
    public void The_referee_notes_gem_packs_videos_and_offers_but_not_what_is_paid_for()
    {
        using var game = TestGame.AtLevel(6);
        var referee = Referee.Appoint();
        InventoryController.Instance.AddStacks(Items.Gems, 500);

        // The chest and the gems added directly leave no note; only the gem pack does.
        game.BuyPack("chest_silver").BuyPack("gems_pinch").CloseStore();
        Assert.Equal(["gems_pinch"], referee.GiftsTaken);

        game.SummonVideoOffer<DynamicHUDRVItem>();
        game.WatchVideoOffer().CollectRewards().Settle();
        Assert.Equal(2, referee.GiftsTaken.Count);

        game.HeedsOffers = true;
        game.GainLevel().UntilOffer("builders_bundle").Tap(game.OpenOffer!.SpecialOfferMap.PurchaseButton);
        Assert.Equal("builders_bundle", referee.GiftsTaken[^1]);
    }

    [Theory]
    [InlineData("none", false)]
    [InlineData("goods", true)]
    [InlineData("a leap", true)]
    [InlineData("the clock", true)]
    public void A_twin_parts_from_a_game_in_which_a_short_cut_is_taken(string shortCut, bool parts)
    {
        // The twin is made before the game starts, so that it can follow from the first frame.
        // Both begin from the same kept save, and some honest gathering comes before the short
        // cut.
        using var game = new TestGame();
        KeptSave.Early.CopyTo(game.Files);
        var twin = new Twin(game.Host);
        game.Start().Settle().Gather(Items.Wood, game.Count(Items.Wood) + 1);

        // "none" matches no case and leaves the game as played, which proves that ordinary play
        // alone does not part the two.
        switch (shortCut)
        {
            case "goods": InventoryController.Instance.AddStacks(Items.Wood, 1); break;
            case "a leap": game.PlaceKing(game.King.Position + Vector3.UnitX); break;
            case "the clock": game.Host.Device.Pass(60); break;
        }

        game.Wait(1);
        twin.QuitBoth();
        Assert.Equal(parts, twin.HasParted);
    }

    /// <summary>
    /// 300 game minutes in 10 real ones pass. 239 is too few, while 421 in 11 breaks two limits at
    /// once, one on each clock. The other rows keep a good pace and lack one deed.
    /// </summary>
    [Theory]
    [InlineData(300, 10, "", 0)]
    [InlineData(239, 1, "", 1)]
    [InlineData(421, 11, "", 2)]
    [InlineData(300, 1, "campaignWins", 1)]
    [InlineData(300, 1, "dungeonWins", 1)]
    [InlineData(300, 1, "portalWins", 1)]
    [InlineData(300, 1, "outpostsVisited", 1)]
    public void A_full_journey_falls_short_by_its_pace_or_by_one_deed(int minutes, int realMinutes, string lacks, int faults)
    {
        (string Deed, int Times)[] deeds = [("campaignWins", 30), ("dungeonWins", 1), ("portalWins", 1), ("outpostsVisited", 3)];
        // Playing to level 0 gives a real outcome cheaply, and its figures are then replaced. The
        // deed named in lacks gets one less than required, such as 29 campaign wins for 30; an
        // empty name lowers none.
        var outcome = new Playthrough(seed: 1).PlayTo(level: 0) with
        {
            GameMinutes = minutes,
            Deeds = deeds.ToDictionary(each => each.Deed, each => each.Times - (each.Deed == lacks ? 1 : 0)),
        };

        Assert.Equal(faults, FullJourney.Shortfalls(outcome, TimeSpan.FromMinutes(realMinutes)).Count());
    }

    [Fact]
    public void A_journey_carries_on_from_the_save_in_its_folder()
    {
        var files = new MemoryFolder();
        var before = new Playthrough(seed: 1, files).PlayTo(level: 1);

        // A new Playthrough on the same folder must find the first one's save. Only level 2 is
        // then recorded as reached, at a time later than the whole first run, so the game clock
        // has carried on as well.
        var after = new Playthrough(seed: 1, files).PlayTo(level: 2);

        Assert.True(after.Failure is null, after.Failure);
        Assert.Equal([2], after.LevelMinutes.Keys);
        Assert.True(after.LevelMinutes[2] > before.GameMinutes);
    }
}
