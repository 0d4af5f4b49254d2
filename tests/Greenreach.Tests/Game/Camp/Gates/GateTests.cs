/*
 * Checks when the camp's gates open, what they show and what the dungeon asks as a fee. Campaign
 * and portal open for free at their level and show a panel while the king stands on the pad. The
 * dungeon takes its fee from a sheet with a row per player level, which some tests replace before
 * starting the game. A new level can bring dialogs, tours and panels, so SettleAndClosePanels
 * clears them before a gate is judged.
 */
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Story;
using Greenreach.Game.Camp.Gates;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.Combat.Campaign;
using Greenreach.Game.Combat.Hunts;
using Greenreach.Game.Hud.WorldLabels;

namespace Greenreach.Tests.Game.Camp.Gates;

public sealed class GateTests : IDisposable
{
    private readonly TestGame game = new();

    private static bool IsDungeonSignShown => Scene.Find<DungeonContextUI>()!.IsVisible();

    /// <summary>
    /// Reads the order as item, amount paid and amount asked, so a test can compare the whole fee
    /// at once.
    /// </summary>
    private List<(string, int, int)> Fee =>
        [.. game.DungeonGate.CachedCurrentOrder.Select(line => (line.itemId, line.currentAmount, line.targetAmount))];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("campaign", GateStory.CampaignOpens, typeof(SagaMapPanelController))]
    [InlineData("portal", GateStory.PortalOpens, typeof(PortalPanelController))]
    public void A_free_gate_opens_at_its_level_and_shows_its_panel_while_the_king_is_on_the_pad(string id, string dialog, Type panel)
    {
        var site = CampPlan.Sites.OfType<GateSite>().Single(gate => gate.Id == id);
        // The king stands near the gate but one level too early, so no panel may open.
        game.StartAtLevel(site.Level - 1).Settle().PlaceKing(site.Position - 3.5f * Vector3.UnitZ).Wait(1);
        Assert.Empty(SceneCacheController.ActivePanels);
        // Levels count from zero inside the game and from one on screen: a gate of level 4 has to
        // show 5.
        Assert.Contains($"{site.Level + 1}", TestGame.Texts());

        // He waits away from the pad during the new level, so that the panel opens only when he
        // steps on it later.
        game.PlaceKing(site.SpawnPivot);
        game.GainLevel();
        SettleAndClosePanels();
        Assert.Contains(dialog, game.DialogsRead);

        game.PlaceKing(site.OrderBox).Wait(0.5f).Settle();
        Assert.IsType(panel, Assert.Single(SceneCacheController.ActivePanels));
        game.Tap("close").Wait(1);
        Assert.Empty(SceneCacheController.ActivePanels);

        // After a manual close the king has to leave the pad and return for the panel to open
        // again. Leaving it then closes the panel without a tap.
        game.PlaceKing(site.SpawnPivot).Wait(0.2f).PlaceKing(site.OrderBox).Wait(0.5f);
        Assert.Single(SceneCacheController.ActivePanels);
        game.PlaceKing(site.SpawnPivot).Wait(0.5f);
        Assert.Empty(SceneCacheController.ActivePanels);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(20, false)]
    [InlineData(30, false)]
    public void The_campaign_calls_only_when_its_next_level_can_be_fought(int progress, bool calls)
    {
        // The progress is written into the save before the game starts, so the gate's sign is
        // built from it.
        game.StartAtLevel(CampPlan.CampaignGate.Level, save => save.SetData(SaveKeys.CombatLevelIndex, progress, save: true));
        game.Settle();

        Assert.Equal(calls, Scene.Find<SagaMapBuildingContextUI>()!.FightContainer.IsActive);
    }

    [Fact]
    public void The_dungeon_s_fee_follows_the_player_s_level_until_it_opens()
    {
        game.ReplaceSheet("DUNGEON_LEVELS", Row(14, "wood:1"), Row(15, "stone:2"), Row(16, "iron:3"), Row(17, "wheat:4"));
        game.StartAtLevel(14).Settle();
        // The row of level 14 exists and asks for wood, yet a gate that is still locked takes
        // nothing.
        Assert.False(game.DungeonGate.AddToOrder("wood", 1));

        game.GainLevel();
        Assert.Equal([("stone", 0, 2)], Fee);

        game.GainLevel();
        SettleAndClosePanels();
        Assert.Contains(GateStory.DungeonOpens, game.DialogsRead);
        // The row of level 16 names iron, but stone is still accepted. The fee that stood before
        // the opening is kept once the gate is open.
        Assert.True(game.DungeonGate.AddToOrder("stone", 1));
    }

    [Fact]
    public void A_partly_paid_fee_outlasts_a_level_that_asks_for_other_goods()
    {
        // A dash separates two goods within one fee, so level 17 asks for four wheat and one wood.
        game.ReplaceSheet("DUNGEON_LEVELS", Row(16, "iron:3"), Row(17, "wheat:4-wood:1")).StartAtLevel(16).Settle();
        game.DungeonGate.AddToOrder("iron", 2);
        game.GainLevel();

        game.Restart();
        // With two of three iron paid, neither the new level nor the restart may swap the order,
        // or the payment would be lost.
        Assert.Equal([("iron", 2, 3)], Fee);

        // A reset lets go of the old order and reads the fee of the current level, 17.
        game.DungeonGate.ResetOrder();
        Assert.Equal([("wheat", 0, 4), ("wood", 0, 1)], Fee);
    }

    [Fact]
    public void A_dungeon_without_a_row_is_locked_until_a_level_has_one()
    {
        // Level 16 is enough for the dungeon, but the sheet starts at 17, so there is no fee to
        // ask for and the gate stays locked.
        game.ReplaceSheet("DUNGEON_LEVELS", Row(17, "iron:3")).StartAtLevel(16).Settle();
        game.PlaceKing(CampPlan.DungeonGate.OrderBox).Wait(1);
        Assert.Empty(SceneCacheController.ActivePanels);
        Assert.False(IsDungeonSignShown);
        Assert.True(game.DungeonGate.OrderBox.LockedContainer.IsActive);

        game.GainLevel();
        Assert.True(game.DungeonGate.AddToOrder("iron", 1));
    }

    [Fact]
    public void A_paid_dungeon_is_visited_once_and_stays_paid_over_a_restart()
    {
        game.StartAtLevel(16).Settle();
        Assert.False(IsDungeonSignShown);

        game.DungeonGate.ForceCompleteOrder();
        // The tour starts with the payment itself, before any game time has passed.
        Assert.True(CameraHighlightController.HoldsStill);
        game.Settle();
        game.DungeonGate.ResetOrder();
        // Paying a second time after a reset must not start the tour again.
        game.DungeonGate.ForceCompleteOrder();
        Assert.False(CameraHighlightController.HoldsStill);

        game.Settle().Restart();
        Assert.False(CameraHighlightController.HoldsStill);
        // The paid state comes back from the save: the effect is on and the order box is gone,
        // without another tour.
        Assert.Equal((true, false), (game.DungeonGate.ActiveVFX.IsActive, game.DungeonGate.OrderBox.Owner.IsActive));
        Assert.True(IsDungeonSignShown);
    }

    [Fact]
    public void The_harbour_s_gate_is_gone_after_it_has_opened_sailing()
    {
        // One level too early the king stands close enough to count as inside the building.
        game.StartAtLevel(CampPlan.Harbour.Level - 1).Settle().PlaceKing(CampPlan.Harbour.OrderBox + 1.5f * Vector3.UnitZ).Wait(0.2f);
        Assert.True(Scene.Find<SailingBuildingController>()!.IsPlayerInside);
        // After a restart he is no longer inside, so that state has to be found out anew and not
        // carried over.
        game.Restart().Settle();
        Assert.False(Scene.Find<SailingBuildingController>()!.IsPlayerInside);

        game.GainLevel();
        game.Restart();

        Assert.Null(Scene.Find<SailingBuildingController>());
    }

    /// <summary>
    /// Builds a sheet row in which only the level and the fee vary, and the other columns have
    /// fixed values that the tests do not look at.
    /// </summary>
    private static string Row(int level, string fee) => $"{level},10,1,60,1,1,1,1,1,1,combat_bat,combat_golem,55,{fee},gems:1";

    // A new level may bring popups of its own, and every tour waits for them.
    private void SettleAndClosePanels()
    {
        // The waits before and after settling give late popups time to appear. A round closes at
        // most the last panel, and the loop ends only when the game is free and no panel is open.
        // A round that finds none just waits again.
        while (!game.Wait(0.5f).Settle().Wait(0.5f).IsFree || SceneCacheController.IsAnyPanelOpen)
            SceneCacheController.ActivePanels.LastOrDefault()?.Close();
    }
}
