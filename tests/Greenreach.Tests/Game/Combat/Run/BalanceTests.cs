using Greenreach.Game.Camp.Tours;
using Greenreach.Game.Combat.Campaign;
using Greenreach.Playtest.Saves;

namespace Greenreach.Tests.Game.Combat.Run;

/// <summary>Whole battles. A weak king who moves has to win them, and a strong one who does not has to lose.</summary>
[Trait("Speed", "Slow")]
public sealed class BalanceTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(5, 4)]
    [InlineData(16, 12)]
    public void A_king_without_gear_who_moves_and_picks_cards_wins(int level, int training)
    {
        using var game = InBattle(level, training);

        Assert.True(game.FightWithCards().Battle.IsLevelCompleted());
    }

    // Each seed is a run of chance, and now and then one corners a king who has nothing but his blow. The level is winnable
    // when nearly every run is won; a test of a few seeds would only hold to the runs that they happen to give.
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void The_first_level_can_be_won_with_the_kings_own_blow_alone(int training)
    {
        const int runs = 20, leastWon = 16;
        var won = Enumerable.Range(1, runs).Count(seed =>
        {
            using var game = InBattle(level: 0, training, seed);
            return game.WithoutCards().FightWithCards().Battle.IsLevelCompleted();
        });

        Assert.True(won >= leastWon, $"{won} of {runs} runs won");
    }

    // The bot's own king, with the potions of the levels before spent and his first gear worn.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_king_whom_a_journey_brings_to_the_first_level_wins_it_with_his_own_blow_alone(int seed)
    {
        using var game = AsTheJourneyLeftHim(KeptSave.FirstBattle, seed);

        Assert.True(game.WithoutCards().FightWithCards().Battle.IsLevelCompleted());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void The_king_whom_a_journey_brings_to_the_first_level_loses_it_if_he_picks_cards_but_stands_still(int seed)
    {
        using var game = AsTheJourneyLeftHim(KeptSave.FirstBattle, seed);

        Assert.False(WinsStandingStill(game));
    }

    // Every stat at the level given, the two that no potion buys among them, and no gear.
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 4)]
    [InlineData(4, 4)]
    [InlineData(5, 5)]
    [InlineData(6, 5)]
    public void A_king_who_picks_cards_but_stands_still_loses_the_first_level(int seed, int training)
    {
        using var game = InBattle(level: 0, training, seed);

        Assert.False(WinsStandingStill(game));
    }

    [Theory]
    [InlineData("early")]
    [InlineData("middle")]
    [InlineData("late")]
    public void A_king_with_all_that_a_journey_has_earned_him_loses_his_next_level_standing_still(string save)
    {
        using var game = AsTheJourneyLeftHim(new KeptSave(save));

        Assert.False(WinsStandingStill(game));
    }

    /// <param name="training">The level of each of the king's stats.</param>
    private static TestGame InBattle(int level, int training, int seed = 1)
    {
        var game = new TestGame(seed);
        game.StartInBattle(level, save =>
        {
            foreach (var stat in Enum.GetValues<StatType>())
                save.SetData(SaveKeys.PlayerStatLevel(stat), training, save: true);
        });
        return game;
    }

    /// <summary>In the next battle of the campaign, with the stats, gear and potions that the save holds.</summary>
    private static TestGame AsTheJourneyLeftHim(KeptSave save, int seed = 1)
    {
        var game = new TestGame(seed);
        save.CopyTo(game.Files);
        game.Start().JumpToBattle(SagaMapPanelController.GetCurrentCombatLevel());
        return game;
    }

    private static bool WinsStandingStill(TestGame game)
    {
        while (!game.King.HPController.IsDead() && !game.Battle.IsLevelCompleted())
        {
            if (SceneCacheController.ActivePanels.Contains(TestGame.CardPanel))
                game.PickCard();
            else if (SceneCacheController.IsAnyPanelOpen || CameraHighlightController.HoldsStill)
                game.DeclineOffers();
            game.Host.Step();
        }

        return game.Battle.IsLevelCompleted();
    }
}
