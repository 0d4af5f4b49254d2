/*
 * Plays chests in a simulated camp and checks what they pay, when, and whether it lasts. Each test
 * builds its own game through TestGame, brings the king to a chest or a chest to the king, lets
 * game time pass, and compares the chest's contents with the inventory and the level controller.
 * Baselines such as XP and item counts must be read before the chest opens, since payment shows
 * only as a difference. Restarts replace the scene, while the chest held in a local variable goes
 * on supplying the expected amounts.
 */
using Greenreach.Content;
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Templates.Chests;
using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Hud.WorldLabels;
using Greenreach.Game.World.Chests;
using Greenreach.Game.World.Missions;
using Greenreach.Playtest.Driving;

namespace Greenreach.Tests.Game.World.Chests;

public sealed class PlacedChestTests
{
    [Fact]
    public void A_chest_gives_all_that_it_holds_and_stays_gone_after_a_restart()
    {
        using var game = TestGame.AtLevel(2);
        // Chests are told apart by their planned position. Single also fails if the second one is
        // already open.
        var chest = game.ClosedChests().Single(chest => chest.Position == CampPlan.Chests[1].Position);
        var opened = 0;
        // The listener has to be in place before the chest opens, and adds up OPEN_CHEST amounts
        // only, so a final 1 rules out a second report.
        MainTaskHUD.NotifyUpdate.Listen((type, _, amount) => opened += type == MainTaskType.OPEN_CHEST ? amount : 0);
        var xp = PlayerLevelXPController.Instance.currentXP;

        game.OpenChest(chest);

        Assert.Equal([Items.Gems, Items.Stone, Items.Wood], chest.GetSpawnItems().Keys.Order());
        Assert.Equal(PlayerLevelXPController.Instance.LevelXPData.chestProduceSpawnCount / 2, chest.GetSpawnItems()[Items.Stone]);
        // A lower bound is enough here, because the king may have gathered the same items
        // elsewhere. The exact sums are checked by the test below.
        Assert.All(chest.GetSpawnItems(), item => Assert.InRange(game.Count(item.Key), item.Value, int.MaxValue));
        Assert.InRange(PlayerLevelXPController.Instance.currentXP - xp, chest.RewardXP, int.MaxValue);
        Assert.Equal(1, opened);

        game.Restart().Settle();
        Assert.Equal([CampPlan.Chests[0].Position], game.ClosedChests().Select(other => other.Position));
    }

    /// <summary>
    /// The seconds count from the moment the chest turns Rewarded, so the rows interrupt the payout
    /// at different stages of its run.
    /// </summary>
    [Theory]
    [InlineData(0.1f, "quits")]
    [InlineData(2.45f, "quits")]
    [InlineData(8, "quits")]
    [InlineData(0.1f, "sails away and back")]
    [InlineData(2.45f, "sails away and back")]
    [InlineData(0.1f, "is killed after a save")]
    [InlineData(2.45f, "is killed after a save")]
    [InlineData(0.1f, "gets a new king")]
    [InlineData(2.45f, "gets a new king")]
    public void A_chest_pays_all_exactly_once_whatever_happens_while_it_opens(float secondsOpen, string player)
    {
        using var game = TestGame.AtLevel(2);
        // A second start lets the camp top up the made-up save's XP beforehand.
        var chest = game.Restart().Settle().ClosedChests().First();
        chest.AddGearReward("war_horn");
        // Harvesting would add to the same item counts, and the exact equalities below would then
        // fail.
        game.King.Require<HarvesterController>().DisableAutoHarvest = true;
        var xp = PlayerLevelXPController.Instance.currentXP;
        // ToDictionary makes a copy, so the baseline stays as it was while the inventory grows.
        var before = InventoryController.Instance.CollectedHarvestProduces.ToDictionary();

        game.PlaceKing(chest.Position).Until(() => chest.Rewarded, "the chest to open").Wait(secondsOpen);
        switch (player)
        {
            case "quits":
                game.Restart();
                break;
            case "sails away and back":
                Scene.Load(SceneNames.Sea);
                game.Wait(4);
                Scene.Load(SceneNames.HomeCamp);
                break;
            case "is killed after a save":
                game.KillAfterASave();
                break;
            case "gets a new king":
                PlayerSpawnerController.Required.ForceSetMountInLevel();
                // The setting belongs to the harvester of the king just replaced, so it must be
                // made again on the new one.
                game.King.Require<HarvesterController>().DisableAutoHarvest = true;
                break;
        }

        // Eight seconds leave room for late or doubled payments to show. The second check, just
        // after a restart, catches a payment that was lost from the save or made again on loading.
        AssertPaidOnce(game.Wait(8));
        AssertPaidOnce(game.Restart().Wait(0.1f));

        void AssertPaidOnce(GameDriver driver)
        {
            // An item the king did not hold counts as zero before: with no stone at first and 10
            // in the chest, exactly 10 must be there afterwards.
            foreach (var (item, amount) in chest.GetSpawnItems())
                Assert.Equal(before.GetValueOrDefault(item) + amount, driver.Count(item));
            Assert.Equal(xp + chest.RewardXP, PlayerLevelXPController.Instance.currentXP);
            Assert.Single(InventoryController.Instance.GetAllGears());
        }
    }

    [Fact]
    public void A_chest_sleeps_in_the_blight_until_the_land_reaches_it_and_then_an_arrow_leads_to_it()
    {
        using var game = TestGame.InCamp();
        var chest = Scene.FindAll<ChestController>().Single(chest => chest.Position == CampPlan.Chests[0].Position);
        var label = chest.Require<ContextUIAttacher>().GetAttachedContextUI<ChestContextUI>()!;
        Assert.Equal((false, false), (chest.Animator.Enabled, label.OutOfIndicatorPos.IsActive));

        game.GainLevel().Wait(1).Settle().Wait(1);

        Assert.Equal((true, true), (chest.Animator.Enabled, label.OutOfIndicatorPos.IsActive));
        var arrow = label.OutOfIndicatorPos.Position;
        Assert.True(Screen.Area.Contains(arrow.XY()));
        // Two unit vectors have a dot product of 1 when they point the same way. The tolerance of
        // 0.001 allows the arrow to be about 2.5 degrees off the line to the label.
        Assert.Equal(1, Vector3.Dot(label.OutOfIndicatorRot.Right, (label.Position - arrow).Normalised()), tolerance: 0.001);

        // Three quarters of the way from the origin to the chest is near enough to bring the label
        // into view, which must put the arrow away.
        game.PlaceKing(chest.Position * 0.75f).Wait(1);
        Assert.Equal((true, false), (label.IsVisible(), label.OutOfIndicatorPos.IsActive));
    }

    [Fact]
    public void Spoils_that_land_on_the_king_stay_shut_for_a_second_and_give_their_gear_last()
    {
        using var game = TestGame.InCamp();
        var chest = TemplateMap.Instance.GetTemplate(ChestTemplates.Spoils).Spawn(game.King.Position).Require<ChestController>();
        chest.AddGearReward("war_horn");

        // The checks at 0.9 and 1.1 seconds bracket the one-second delay. The gear is still
        // missing at 1.1 and must have come by 4.1.
        game.Wait(0.9f);
        Assert.False(chest.Rewarded);
        game.Wait(0.2f);
        Assert.True(chest.Rewarded);
        Assert.Empty(InventoryController.Instance.GetAllGears());

        game.Wait(3);
        Assert.Equal("war_horn", Assert.Single(InventoryController.Instance.GetAllGears()).id);
    }
}
