/*
 * Follows the player from the campaign gate into a battle and back to the camp, and checks what a
 * win, a loss or an early exit leaves behind. Start puts the king at the gate, Win enters the
 * battle and forces its victory, and the TestGame steps then collect the result, leave or restart.
 * The outcome is read from the saved progress, the potions in the inventory and the reward panel.
 * Several tests restart the game at a chosen point to show that a reward is neither lost nor paid
 * twice.
 */
using Greenreach.Content;
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Story;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Combat.Campaign;
using Greenreach.Game.World.Missions;
using Greenreach.Tests.Game.Monetization;

namespace Greenreach.Tests.Game.Combat.Campaign;

/// <summary>From the camp into a level of the campaign, and back.</summary>
public sealed class CampaignRoadTests : IDisposable
{
    private readonly TestGame game = new();

    private static int Progress => SagaMapPanelController.GetCurrentCombatLevel();

    private static int Potions => InventoryController.Instance.GetCount(Items.Potion);

    private static CombatLevelData FirstLevel => DataLoader.Instance.CombatLevelData[0];

    public void Dispose() => game.Dispose();

    [Fact]
    [Trait("Speed", "Slow")]
    public void A_level_that_is_fought_and_won_is_paid_at_the_gate_and_opens_the_next()
    {
        Start(level: 5);
        Assert.False(TestGame.RewardPanel.IsPayingOut);

        game.EnterCampaign().FightWithCards().CollectBattleResult();

        Assert.Equal((SceneNames.HomeCamp, 1, PotionsIn(FirstLevel.winRewards)), (Scene.Name, Progress, Potions));
        Assert.True(game.King.Position.FlatDistance(CampPlan.CampaignGate.SpawnPivot) < 1);
        Assert.Contains(GateStory.Win, game.DialogsRead);
        Assert.Contains(Journal.Events(), line => line.Contains("combat mode_id=saga_combat result=start level_id=0"));
        // Outside the mission for a campaign battle the map must stay closed after a win, so time
        // is given for it to open by mistake.
        game.Wait(3);
        Assert.False(IsMapOpen());

        // Progress 1 has to survive the restart and lead into the second level, whose index is 1.
        game.Restart().EnterCampaign();
        Assert.Equal(1, SceneCacheController.RogueliteCombatLevelIndex);
    }

    [Fact]
    public void A_win_counts_for_the_mission_before_the_progress_and_reopens_the_map_for_the_next_one()
    {
        // The two missions ask for levels 0 and 1 in turn, so one win must finish the first and
        // leave the second current.
        game.ReplaceSheet("MAIN_TASKS", "a,SAGA_COMBAT,,0,scroll,true,true,,0", "b,SAGA_COMBAT,,1,scroll,true,true,,0");
        Start(level: 5, save => save.SetData(SaveKeys.MainTaskActive, true, save: true));
        List<(int Level, int Progress)> heard = [];
        // The listener notes the progress at the moment of the report. The pair (0, 0) shows that
        // level 0 was reported before the progress rose to 1; the reverse order would give (0, 1).
        MainTaskHUD.NotifyUpdate.Listen((type, _, level) =>
        {
            if (type == MainTaskType.SAGA_COMBAT)
                heard.Add((level, Progress));
        });

        Win().CollectBattleResult().UntilReading(IsMapOpen, "the map to open again");

        Assert.Equal((1, 1), (MainTaskHUD.TaskIndex, Progress));
        Assert.Equal([(0, 0)], heard);
    }

    [Fact]
    public void A_win_is_kept_by_a_player_who_quits_at_the_reward_panel()
    {
        Start(level: 5);

        // The rewards are dealt but not collected before the restart, yet the potions must be
        // there afterwards.
        Win().LeaveAtTheEnd().UntilRewardsDealt().Restart().Settle();

        Assert.Equal((1, PotionsIn(FirstLevel.winRewards), false), (Progress, Potions, TestGame.RewardPanel.IsPayingOut));
    }

    [Fact]
    public void A_win_is_paid_once_to_a_player_who_quits_before_the_camp_has_loaded()
    {
        Start(level: 5);

        // This restart comes straight after the victory, so the payment has to be made on the next
        // load. The second restart then checks that it is not made again.
        Win().Restart().UntilRewardsDealt().CollectRewards().Settle();
        game.Restart().Settle();

        Assert.Equal((1, PotionsIn(FirstLevel.winRewards), false), (Progress, Potions, TestGame.RewardPanel.IsPayingOut));
    }

    [Fact]
    public void A_battle_that_is_left_brings_nothing()
    {
        Start(level: 5);

        game.EnterCampaign().DeclineOffers().PauseAndLeave().Settle();

        Assert.Equal((0, 0, false), (Progress, Potions, TestGame.RewardPanel.IsPayingOut));
    }

    /// <summary>
    /// The same loss is played below and above the dungeon's unlock level; at 16 the gate must
    /// count as paid and its dialog must have been read.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(16, true)]
    public void A_loss_pays_little_and_opens_the_dungeon_for_nothing_once_it_is_unlocked(int level, bool hasDungeon)
    {
        Start(level);

        game.EnterCampaign().DeclineOffers().FellKing();
        game.CollectBattleResult().Wait(2).Settle();

        Assert.Equal((0, PotionsIn(FirstLevel.loseRewards)), (Progress, Potions));
        Assert.Contains(GateStory.Loss, game.DialogsRead);
        Assert.Equal((hasDungeon, hasDungeon), (game.DungeonGate.IsPaid, game.DialogsRead.Contains(GateStory.TryTheDungeon)));
    }

    private static bool IsMapOpen() => SagaMapPanelController.Instance!.IsOpen();

    /// <summary>
    /// Single throws unless the list holds exactly one potion reward, so a change to the level's
    /// rewards shows up here and not as a wrong sum.
    /// </summary>
    private static int PotionsIn(IEnumerable<RewardMap> rewards) => rewards.Single(reward => reward.id == Items.Potion).amount;

    private void Start(int level, Action<Database>? arrange = null) =>
        game.StartAtLevel(level, arrange).Settle().PlaceKing(CampPlan.CampaignGate.SpawnPivot);

    /// <summary>
    /// Skips the fight by forcing the result, and stops before anything is collected, so the caller
    /// decides how the player leaves the battle.
    /// </summary>
    private TestGame Win()
    {
        game.EnterCampaign().DeclineOffers().Battle.ForceWinCombatLevel();
        return game;
    }
}
