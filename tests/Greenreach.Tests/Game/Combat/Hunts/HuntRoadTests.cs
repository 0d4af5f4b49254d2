/*
 * Plays hunts end to end in a simulated game at level 16. A test stocks the fee if one is needed,
 * places the king at a gate, enters, then wins or falls, and reads the rating and the inventory
 * once the result is collected in the camp. xUnit builds a new instance for each test, so the game
 * in the field is fresh every time and Dispose ends it. Expected fees, rewards and kill targets
 * come from the level tables, so a change of data needs no change here.
 */
using Greenreach.Content;
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Screens.Gates;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Combat.Campaign;
using Greenreach.Game.Combat.Hunts;
using Greenreach.Game.Combat.Run;
using Greenreach.Tests.Game.Monetization;

namespace Greenreach.Tests.Game.Combat.Hunts;

/// <summary>From the camp into the dungeon or through the portal, and back.</summary>
public sealed class HuntRoadTests : IDisposable
{
    private const int Level = 16;

    private readonly TestGame game = TestGame.AtLevel(Level);

    private static InventoryController Inventory => InventoryController.Instance;

    private static DungeonCombatRatingPanel Rating => DungeonCombatRatingPanel.Instance!;

    /// <summary>
    /// A star counts once it is active and has grown past 0.9 of its width, so the tests wait 2.5
    /// seconds after leaving the battle before they read this.
    /// </summary>
    private static int StarsShown => Rating.Stars.Count(star => star.IsActive && star.LocalScale.X > 0.9f);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_dungeon_takes_its_fee_pays_a_win_in_full_and_asks_for_the_fee_again()
    {
        var row = DataLoader.Instance.DungeonLevelData[Level];
        // Exactly the fee is stocked, so a count of zero at the end proves that all of it was
        // taken.
        foreach (var line in row.orders)
            Inventory.AddStacks(line.itemId, line.targetAmount);

        game.PlaceKing(CampPlan.DungeonGate.SpawnPivot).EnterDungeon().DeclineOffers().Battle.ForceWinCombatLevel();
        game.LeaveAtTheEnd().Wait(2.5f);
        Assert.Equal((row.winRewards.Count, $"{row.targetKillCount}"), (StarsShown, Rating.KillCount.Text));

        game.CollectBattleResult();
        // Single throws unless exactly one reward of the row is a potion, so the amount is never a
        // partial sum.
        Assert.Equal(row.winRewards.Single(reward => reward.id == Items.Potion).amount, Inventory.GetCount(Items.Potion));
        Assert.All(row.orders, line => Assert.Equal(0, Inventory.GetCount(line.itemId)));
        // The campaign level is still 0, so a dungeon win does not move the campaign on.
        Assert.Equal((false, 0), (game.DungeonGate.IsPaid, SagaMapPanelController.GetCurrentCombatLevel()));
        Assert.True(game.King.Position.FlatDistance(CampPlan.DungeonGate.SpawnPivot) < 1);
    }

    [Fact]
    public void A_fall_beyond_the_portal_is_rated_only_when_the_king_gives_up_and_its_kills_are_remembered()
    {
        game.PlaceKing(CampPlan.PortalGate.SpawnPivot).EnterPortal();
        // Held from here on because the kill count is read after the battle has been left.
        var battle = (DungeonRoguelikeCombatController)game.Battle;
        game.DeclineOffers().FightWithCards(maxSeconds: 12).Settle();
        Fall();
        game.Revive().Wait(0.3f);
        Assert.False(Rating.IsOpen());

        // The first fall was revived and opened no rating; this second one is given up, which
        // does.
        Fall();
        game.LeaveAtTheEnd().Wait(2.5f);
        var kills = $"{battle.GetKillCount()}";
        // Without a kill the comparisons below would also pass on texts that merely show zero.
        Assert.NotEqual("0", kills);
        Assert.Equal((1, kills), (StarsShown, Rating.KillCount.Text));

        game.CollectBattleResult().Wait(2);
        // One star pays the first reward alone. The potion count of 0 also requires that this
        // first reward is not the potion.
        var first = DataLoader.Instance.PortalLevelData[Level].winRewards[0];
        Assert.Equal((first.amount, 0), (Inventory.GetCount(first.id), Inventory.GetCount(Items.Potion)));
        Assert.False(game.DungeonGate.IsPaid);
        Assert.True(game.King.Position.FlatDistance(CampPlan.PortalGate.SpawnPivot) < 1);

        game.OpenPortalPanel();
        var card = PortalPanelController.Instance!.Card;
        // After a single run the best and the total are the same number.
        Assert.Equal((kills, kills), (card.BestRunText.Text, card.TotalKillsText.Text));
    }

    [Fact]
    public void An_entry_is_told_before_the_dungeon_asks_for_its_fee_again_and_hunts_at_the_level_reached_once_the_screen_is_dark()
    {
        foreach (var line in DataLoader.Instance.DungeonLevelData[Level].orders)
            Inventory.AddStacks(line.itemId, line.targetAmount);
        List<bool> toldFirst = [];
        // Notes, at the moment the gate raises its order, whether the entry is already in the
        // journal. The expected list of one true means raised once, and after the entry.
        game.DungeonGate.onOrderOverride.Listen(game.DungeonGate, _ =>
            toldFirst.Add(Journal.Events().Exists(entry => entry.Contains("enter_game_mode"))));

        game.PlaceKing(CampPlan.DungeonGate.SpawnPivot).OpenDungeonPanel().Tap("enter");
        // The level rises between the tap and the change of scene, so the hunt must use the row
        // for 17 and not the 16 at which the fee was paid.
        PlayerLevelXPController.Instance.Override(Level + 1, 0);
        game.UntilScene(SceneNames.Dungeon);

        Assert.Equal([true], toldFirst);
        Assert.Same(DataLoader.Instance.DungeonLevelData[Level + 1], DungeonRoguelikeCombatController.DungeonLevelData);
    }

    [Fact]
    public void Every_hunt_has_a_reward_for_each_star() => Assert.All(
        DataLoader.Instance.DungeonLevelData.Values.Concat(DataLoader.Instance.PortalLevelData.Values),
        row => Assert.Equal(HuntScreens.StarCount, row.winRewards.Count));

    private void Fall()
    {
        // Waiting deals are picked first, so that the king falls with no card panel open.
        while (TestGame.AreCardsDealt)
            game.PickCard();
        game.FellKing();
    }
}
