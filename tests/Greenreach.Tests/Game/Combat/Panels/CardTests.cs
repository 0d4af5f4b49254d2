/*
 * Checks the card panel and the chest offer in a running battle, and the texts that cards carry.
 * Most tests start from PanelRig.InBattle, bring up a deal by gaining a battle level or a chest by
 * displaying it, tap a button, and compare the cards taken, the gems and whether the king can
 * move. Cards taken is a sum of levels, so a card that raises a held weapon counts as much as a
 * new one. The text tests feed data rows straight to the description code or to one dealt card.
 */
using System.Collections;
using System.Text.RegularExpressions;
using Greenreach.Content;
using Greenreach.Game.Combat.Panels;
using Greenreach.Tests.Content;
using static Greenreach.Playtest.Driving.GameDriver;

namespace Greenreach.Tests.Game.Combat.Panels;

public sealed partial class CardTests
{
    private static CombatChestOfferPanelController Chest => CombatChestOfferPanelController.Instance!;

    [Fact]
    public void The_first_orbs_deal_three_new_weapons_and_the_fight_waits_until_a_second_after_the_pick()
    {
        using var game = PanelRig.InBattle();
        game.Fight(maxSeconds: 8).UntilCardsDealt();
        // The timer is read while the cards are open, to be compared with its value after the
        // pick.
        var (hand, time) = (CardPanel.Cards.ToList(), game.Battle.GetLevelTimer());

        Assert.Equal(3, hand.Select(card => card.CombatWeaponData!.type).Distinct().Count());
        Assert.All(hand, card => Assert.True(card.NewContainer.IsActive && card.Level.Text == "1"));
        Assert.True(game.King.DisableControl);

        // At 0.8 seconds the panel is gone and the king can move, yet the timer has not; 0.4 more
        // makes 1.2 and passes the second of delay.
        game.Tap(hand[1].SelectButton).Wait(0.8f);
        Assert.Equal(hand[1].CombatWeaponData, game.Battle.GetActiveCombatWeaponControllers().Single().CombatWeaponData);
        Assert.Equal((false, false, time), (AreCardsDealt, game.King.DisableControl, game.Battle.GetLevelTimer()));
        Assert.True(game.Wait(0.4f).Battle.GetLevelTimer() > time);
    }

    [Fact]
    public void A_new_king_who_moves_and_picks_cards_wins_the_first_battle_and_comes_home()
    {
        using var game = PanelRig.InBattle();
        // Steps of 0.04 seconds make 25 frames for each second of battle, which keeps a whole
        // battle short to run.
        game.Host.FrameSeconds = 0.04f;
        game.FightWithCards();
        Assert.True(game.Battle.IsLevelCompleted() && game.CardsTaken() >= 3);

        game.LeaveAtTheEnd();
        Assert.Equal(SceneNames.HomeCamp, Scene.Name);
    }

    [Fact]
    public void Taking_all_costs_a_video_and_then_ever_more_gems_which_a_new_deal_or_a_chest_does_not_change()
    {
        // The 170 gems cover two paid rounds and no third: the video round costs none, then 170 -
        // 50 = 120, then 120 - 100 = 20, and the next price of 200 is refused.
        using var game = PanelRig.InBattle(gems: 170);
        game.GainBattleLevel().UntilCardsDealt().Tap("take all").UntilFighting();
        Assert.Equal((3, 170), (game.CardsTaken(), game.Count(Items.Gems)));

        game.GainBattleLevel().UntilCardsDealt();
        // The old hand still counts as dealt just after the shuffle, so the loss of one of its
        // cards is what marks the new deal.
        var discarded = CardPanel.Cards[0];
        game.Tap("shuffle").Until(() => discarded.IsDestroyed, "a new deal")
            .UntilCardsDealt().Tap("take all for gems").UntilFighting();
        Assert.Equal((6, 120), (game.CardsTaken(), game.Count(Items.Gems)));

        Chest.Display();
        // The chest adds three cards for no gems (6 to 9) and leaves the price at 100, which buys
        // the next three (12).
        game.Tap("take all").UntilFighting().GainBattleLevel().UntilCardsDealt().Tap("take all for gems").UntilFighting();
        Assert.Equal((12, 20), (game.CardsTaken(), game.Count(Items.Gems)));

        game.GainBattleLevel().UntilCardsDealt().Tap("take all for gems");
        Assert.Equal(("200", "20"), (CardPanel.TakeAllHCPrice.Text, CardPanel.HCtext.Text));
        Assert.Equal((12, true), (game.CardsTaken(), AreCardsDealt));
    }

    [Fact]
    public void A_chest_gives_no_single_card_and_nothing_when_it_is_declined()
    {
        using var game = PanelRig.InBattle();
        TemplateMap.Instance.GetTemplate(TemplateIds.CombatChest).Spawn(game.King.Position);
        // Taps the point on the screen where the card's button lies; the chest must stay open and
        // go on holding the king.
        game.Wait(1.5f).Host.Tap(Chest.Cards[0].SelectButton.Bounds.ScreenArea.Centre);
        Assert.True(Chest.IsOpen() && game.King.DisableControl);

        game.DeclineOffers();
        Assert.Equal((0, false, false), (game.CardsTaken(), SceneCacheController.IsAnyPanelOpen, game.King.DisableControl));
    }

    [Fact]
    public void A_chest_reached_just_after_taking_all_from_another_stays_open()
    {
        using var game = PanelRig.InBattle();
        Chest.Display();
        // Waits for the cards and not for the panel to close, so the second chest comes right
        // after the first is taken. The two seconds below give a late closing of the first time to
        // show itself.
        game.Tap("take all").Until(() => game.CardsTaken() == 3, "the cards");
        Chest.Display();

        game.Wait(2);
        Assert.True(Chest.IsOpen() && SceneCacheController.IsAnyPanelOpen);
    }

    [Fact]
    public void With_no_card_left_to_deal_the_panels_open_empty_and_taking_all_adds_nothing_but_counts()
    {
        // The tables are emptied once the battle is running, so the start itself still has its
        // data. The casts reach the collections' own Clear.
        using var game = PanelRig.InBattle(gems: 60);
        ((List<CombatTomeData>)DataLoader.Instance.CombatTomeData).Clear();
        ((IDictionary)DataLoader.Instance.CombatWeaponData).Clear();

        game.GainBattleLevel().UntilCardsDealt();
        Assert.Empty(CardPanel.Cards);
        game.Tap("take all").UntilFighting();
        // Taking an empty hand still uses up the video round: the price now reads 50, while the
        // gems stay at 60 to the end.
        Assert.Equal((0, "50"), (game.CardsTaken(), CardPanel.TakeAllHCPrice.Text));

        Chest.Display();
        game.Wait(1);
        Assert.True(Chest.IsOpen() && Chest.Cards.Count == 0 && game.King.DisableControl);
        game.DeclineOffers();
        Assert.Equal((false, false, 60), (SceneCacheController.IsAnyPanelOpen, game.King.DisableControl, game.Count(Items.Gems)));
    }

    /// <summary>
    /// Percentages go to the nearest ten: 20 to 23 damage is 15% and reads +20%, 1 to 1.02 area is
    /// 2% and reads +0%. A shorter cooldown is the improvement, so 1 to 2 is left out, and so is a
    /// duration that rises from 0 to 3.
    /// </summary>
    [Theory]
    [InlineData("10,1,1,1,1,1", "12,1,1,1,1,1", "+20% damage")]
    [InlineData("20,1,1,1,1,1", "23,1,1,1,1,1", "+20% damage")]
    [InlineData("20,1,1,1,1,1", "22,3,0.5,1,1,1", "+10% damage, +2 per volley, -50% cooldown")]
    [InlineData("20,1,1,0,1,2", "20,1,2,3,1.02,3", "+0% area, +50% speed")]
    [InlineData("20,1,1.1,1,1,1", "20,1,1.09,1,1,1", "-0% cooldown")]
    public void An_upgrade_names_every_stat_that_improves_in_round_percentages(string before, string after, string expected)
    {
        // The six numbers stand for damage, projectileCount, cooldown, duration, AoE and speed, in
        // that order. Zip stops at the shorter side, so a missing number would drop its column
        // without an error.
        static CombatWeaponData Row(string stats) => new(new SheetRow("weapons", 1,
            "type,level,damage,projectileCount,cooldown,duration,AoE,speed".Split(',')
                .Zip($"BOMB,0,{stats}".Split(',')).ToDictionary()));

        using var game = TestGame.InCamp();
        // Hard spaces and markup tags are taken out, so the cases can be written as plain text.
        var text = AbilityTexts.DescribeUpgrade(Row(before), Row(after)).Replace('\u00A0', ' ');
        Assert.Equal(expected, Regex.Replace(text, "<.*?>", ""));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    public void Every_card_says_something_that_fits_on_it(string language)
    {
        using var game = PanelRig.InBattle();
        LocalizationService.CurrentLanguage = language;
        game.GainBattleLevel().UntilCardsDealt();
        // One dealt card is filled again with every row, and faults are gathered so that a single
        // run names all the cards that fail.
        var (card, faults) = (CardPanel.Cards[0], new List<string>());

        void Check()
        {
            // A frame passes after Init before the texts and their overflow are read.
            game.Host.Step();
            var text = card.Description.Text;
            // The pattern finds a sign followed by a lone zero: +0% is a fault, +10% is not.
            if (card.Name.Overflows || card.Description.Overflows || text.Length == 0 || ZeroPercent().IsMatch(text) || text.Contains(".Desc"))
                faults.Add($"{card.Name.Text} {card.Level.Text}: {text}");
        }

        foreach (var row in DataLoader.Instance.CombatWeaponData.Values.SelectMany(levels => levels))
        {
            card.Init(row, interactable: true);
            Check();
        }

        // Tomes that do not roll in combat are passed over.
        foreach (var row in DataLoader.Instance.CombatTomeData.Where(tome => tome.rollInCombat))
        {
            card.Init(row, interactable: true);
            Check();
        }

        Faults.None(faults);
    }

    // Our sheets raise a stat by enough to show, or leave it as it was.
    [GeneratedRegex(@"[+-]0(?!\d)")]
    private static partial Regex ZeroPercent();
}
