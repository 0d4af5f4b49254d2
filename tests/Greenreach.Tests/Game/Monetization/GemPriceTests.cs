/*
 * Checks each gem button twice, with one gem too few and with exactly enough. Buttons maps a
 * spending's id to a recipe that starts a game, brings up the offer and returns its button; many
 * recipes rely on the Situations helpers. The theory runs once per key, reads the price off the
 * button itself, and then compares the purse and the journal's hc_spent lines.
 */
using Greenreach.Content;
using Greenreach.Content.Scenes.Outposts;
using Greenreach.Playtest.Driving;
using static Greenreach.Playtest.Driving.GameDriver;

namespace Greenreach.Tests.Game.Monetization;

/// <summary>Every price outside the store, which has a test of its own.</summary>
public sealed class GemPriceTests
{
    private const int SkipLevel = 14;

    /// <summary>By how the spending's id begins, with a note in brackets where several buttons share one.</summary>
    private static readonly Dictionary<string, Func<TestGame, Button>> Buttons = new()
    {
        ["worker_cage (camp)"] = game => game.AtCage(forVideo: false).HCButton,
        ["worker_cage (sea)"] = game => game.AtCastaway(forVideo: false).HCButton,
        ["rv_chest"] = game => OfferOf(game.AtGiftChest(forVideo: false))!,
        ["gear_chest_camp_chest"] = game =>
        {
            var chest = game.StartAtLevel(8).Settle().SummonGearChest();
            game.StandAt(chest);
            return OfferOf(chest)!;
        },
        ["order_skip_ (keep)"] = game => Skip(game.StartWithKeep(SkipLevel, SkipLevel), "keep"),
        ["order_skip_ (outpost)"] = game => Skip(game.StartAtOutpost(Outpost.All[0], SkipLevel, hallLevel: 0), Outpost.All[0].HallId),
        ["order_skip_Dungeon"] = game => game.AtDungeonFee().Card.HCSkipButton!,
        ["combat_take_all"] = game => WithoutVideos(game).AtCards().HCButton,
        ["combat_chest_take_all"] = game => WithoutVideos(game).AtBattleChest().HCButton,
        ["combat_revive"] = game =>
        {
            // The first fall is answered with the driver's Revive; the gem button is taken from
            // the defeat that follows the second.
            game.StartInBattle(0).Wait(1).FellKing().Revive().FellKing().UntilDefeatShown();
            return Overlays.ReviveButtonHC;
        },
    };

    public static TheoryData<string> Prices => [.. Buttons.Keys];

    [Theory]
    [MemberData(nameof(Prices))]
    public void One_gem_short_leads_to_the_gem_packs_and_costs_nothing_and_with_that_gem_the_price_shown_is_paid(string name)
    {
        using var game = new TestGame();
        var button = Buttons[name](game);
        // Single demands exactly one label that starts with a digit from 1 to 9, and Parse needs
        // it to hold nothing but the number.
        var price = int.Parse(button.Owner.GetAllInTree<Label>().Single(label => label.Text is [>= '1' and <= '9', ..]).Text);
        static List<string> Spendings() => Journal.Events().FindAll(line => line.StartsWith("analytics hc_spent"));

        game.Holding(Items.Gems, price - 1).Tap(button).UntilGemPacks();
        // The purse must stay at price - 1, so a refused purchase takes nothing.
        Assert.Equal((price - 1, 0), (game.Count(Items.Gems), Spendings().Count));

        game.CloseStore().Wait(0.5f).Holding(Items.Gems, price).Tap(button);
        Assert.Equal(0, game.Count(Items.Gems));
        // Only the key's part before the space is matched: "order_skip_ (keep)" looks for
        // item_id=order_skip_ with anything after it. The space after the price keeps 5 from
        // matching 50.
        Assert.Matches($"item_id={name.Split(' ')[0]}.* value={price} ", Assert.Single(Spendings()));
    }

    private static Button Skip(GameDriver game, string building) => game.Before(game.Building(building).OrderBox!).Card.HCSkipButton!;

    private static GameDriver WithoutVideos(GameDriver game)
    {
        game.StartInBattle(0);
        // With no videos allowed, the panel opened next by AtCards or AtBattleChest must offer its
        // gem button.
        Qolo.RvCombatTakeAllCount.Value = 0;
        return game;
    }
}
