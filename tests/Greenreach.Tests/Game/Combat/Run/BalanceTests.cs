using Greenreach.Game.Camp.Tours;

namespace Greenreach.Tests.Game.Combat.Run;

/// <summary>Whole battles, fought by a king without gear who has spent the potions of the levels before.</summary>
[Trait("Speed", "Slow")]
public sealed class BalanceTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(16)]
    public void A_king_who_moves_and_picks_cards_wins(int level)
    {
        using var game = AtOwnRank(level);

        Assert.True(game.FightWithCards().Battle.IsLevelCompleted());
    }

    [Fact]
    public void The_first_level_can_be_won_with_the_kings_own_blow_alone()
    {
        using var game = AtOwnRank(0);

        Assert.True(game.WithoutCards().FightWithCards().Battle.IsLevelCompleted());
    }

    // The first level forgives it: what the king's own blow can beat, good cards often beat without a step.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(16)]
    public void A_king_who_picks_cards_but_stands_still_loses(int level)
    {
        using var game = AtOwnRank(level);

        while (!game.King.HPController.IsDead() && !game.Battle.IsLevelCompleted())
        {
            if (SceneCacheController.ActivePanels.Contains(TestGame.CardPanel))
                game.PickCard();
            else if (SceneCacheController.IsAnyPanelOpen || CameraHighlightController.HoldsStill)
                game.DeclineOffers();
            game.Host.Step();
        }

        Assert.True(game.King.HPController.IsDead());
    }

    private static TestGame AtOwnRank(int level)
    {
        var game = new TestGame();
        game.StartInBattle(level, save =>
        {
            foreach (var stat in Enum.GetValues<StatType>())
                save.SetData(SaveKeys.PlayerStatLevel(stat), level * 4 / 5, save: true);
        });
        return game;
    }
}
