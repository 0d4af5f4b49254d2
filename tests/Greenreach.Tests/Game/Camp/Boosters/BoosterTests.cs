/*
 * Grants timed boosters and checks their length, their effect, and the icons, auras and
 * announcements that go with them. The boosters live in static state of GameBoostersController, so
 * they outlast a scene change but not a restart. Tests grant through Activate, let game time pass,
 * and then compare that state with what stands in the scene. Some first start the game anew with
 * villagers, garrisons or a higher level.
 */
using Greenreach.Content.Scenes.Home;
using Greenreach.Game.Camp.Boosters;
using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.Camp.Troops;
using Greenreach.Game.Camp.Workers;
using Greenreach.Game.Hud.Boosters;
using static Greenreach.Game.Camp.Boosters.GameBoostersController;
using static Greenreach.Game.Foundation.Tunables.BoosterType;

namespace Greenreach.Tests.Game.Camp.Boosters;

public sealed class BoosterTests : IDisposable
{
    private readonly TestGame game = TestGame.AtLevel(4);

    private static GameBoostersController Boosters => GameBoostersController.Instance!;

    /// <summary>
    /// Icons without a booster may also be in the scene, so they are filtered out before counting.
    /// </summary>
    private static List<ActiveBoosterIcon> Icons => Scene.FindAll<ActiveBoosterIcon>().FindAll(icon => icon.TimedBooster is not null);

    private static int Auras => Scene.FindAll<AnchorObject>().Count(anchor => anchor.Owner.Name == "aura");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_second_grant_extends_the_booster_its_icon_and_its_glitter()
    {
        Boosters.Activate(PlayerDoubleHarvestSpeed, 6);
        game.Wait(3);
        Assert.Equal(0.5f, Icons.Single().FillImage.Fill, tolerance: 0.02f);

        Boosters.Activate(PlayerDoubleHarvestSpeed, 6);
        // Three of the first six seconds are left, and the second grant adds six. The starting
        // time becomes 9 as well, so the icon's fill is measured against the extended time.
        Assert.Equal(9, ActiveBoosters.Single().StartingBoosterTime, tolerance: 0.05f);

        // 8.5 of the 9 seconds pass with a single icon and a single aura still there. Three more
        // seconds take the booster past its end, and both must be gone.
        game.Wait(8.5f);
        Assert.Equal((true, 1, 1), (IsActive(PlayerDoubleHarvestSpeed), Icons.Count, Auras));
        game.Wait(3);
        Assert.Equal((false, 0, 0), (IsActive(PlayerDoubleHarvestSpeed), Icons.Count, Auras));
    }

    [Fact]
    public void A_king_who_mounts_keeps_his_speed_booster()
    {
        Boosters.Activate(PlayerDoubleMovementSpeed, 30);

        PlayerSpawnerController.Instance!.ForceSetMountInLevel();

        // The king's controller is fetched after he has mounted, so the boost must hold on the one
        // he moves with now.
        Assert.True(game.Wait(1).King.NPCController.IsMovementSpeedBoosted());
    }

    [Fact]
    public void No_booster_time_passes_during_a_tour()
    {
        Boosters.ActivateDefault(ArmyDoubleDamage, timeMult: 1.2f);
        CameraHighlightController.Instance!.Highlight(game.Trader, 1);
        // Two seconds of game time pass while the camera is on the trader. The tolerance is far
        // smaller, so a clock that kept running would show at once.
        game.Wait(2);

        Assert.Equal(3 * GetBoosterTime(ArmyDoubleDamage), ActiveBoosters.Single().BoosterTime, tolerance: 0.001f);
    }

    [Fact]
    public void The_kings_speed_carries_over_to_the_next_scene_but_not_over_a_restart()
    {
        Boosters.Activate(PlayerDoubleMovementSpeed, 20);
        ReloadScene();

        var king = game.King.NPCController;
        // Dividing by the current multiplier leaves the booster's own share, which is 1.35 and not
        // the 2 its name suggests.
        Assert.Equal(1.35f, king.GetTotalSpeedMult() / king.GetCurrentMovementSpeedMult(), tolerance: 0.001f);
        Assert.Equal((1, 1), (Icons.Count, Auras));

        game.Restart();
        Assert.Empty(ActiveBoosters);
    }

    [Fact]
    public void Boosted_villagers_run_and_glitter_once_each_also_in_the_next_scene()
    {
        game.StartWithVillage(playerLevel: 4, buildingLevel: 3, villagersEach: 1).Settle();
        Boosters.Activate(WorkerDoubleMovementSpeed, 20);
        // Both boosters apply to the same workers, yet the number of auras must equal the number
        // of workers, so two boosters share one aura.
        Boosters.Activate(WorkerDoubleHarvestCarry, 20);
        AssertBoosted();
        // The workers of the new scene have to be boosted and given auras again, without a new
        // grant.
        ReloadScene();
        AssertBoosted();

        static void AssertBoosted()
        {
            Assert.NotEmpty(NPCWorkerController.ActiveWorkers);
            Assert.All(NPCWorkerController.ActiveWorkers, worker => Assert.Equal(5, worker.NPCController.GetTotalSpeedMult()));
            Assert.Equal(NPCWorkerController.ActiveWorkers.Count, Auras);
        }
    }

    [Fact]
    public void A_grant_without_time_still_does_what_it_does_at_once()
    {
        var health = game.King.HPController;
        var before = health.GetCurrentMaxHP();

        Boosters.Activate(PlayerDoubleHP, 0);

        // With no duration there is nothing to show or to run out, but the doubling of maximum and
        // current health happens at the grant itself and stays.
        Assert.Equal((2 * before, 2 * before), (health.GetCurrentMaxHP(), health.GetCurrentHP()));
        Assert.Equal((false, 0, 0), (IsActive(PlayerDoubleHP), Icons.Count, Auras));
    }

    [Fact]
    public void Every_soldier_of_the_escort_gets_twice_his_health_however_often_it_is_granted()
    {
        game.StartWithGarrisons(playerLevel: 8, barracks: 2, archeryRange: 1).UntilMustered();
        var army = PlayerTroopFollowController.Instance!.troopControllers.ConvertAll(troop => troop.HPController);
        // The expected values are worked out before the grants. ConvertAll builds its list at
        // once, whereas a lazy query would read the health already doubled and expect twice too
        // much.
        var doubled = army.ConvertAll(health => (2 * health.GetCurrentMaxHP(), 2 * health.GetCurrentMaxHP()));

        Boosters.Activate(ArmyDoubleHP, 10);
        // The second grant must not double again: a soldier with 100 health ends with 200, not
        // 400.
        Boosters.Activate(ArmyDoubleHP, 10);

        Assert.NotEmpty(army);
        Assert.Equal(doubled, army.Select(health => (health.GetCurrentMaxHP(), health.GetCurrentHP())));
    }

    [Theory]
    [InlineData(ResourceRespawn, false, 5)]
    [InlineData(ResourceInstantGrow, false, 15)]
    [InlineData(ResourceInstantGrow, true, 15)]
    public void A_regrowth_booster_cuts_a_nodes_wait_short(BoosterType booster, bool grantedFirst, float seconds)
    {
        game.StartAtLevel(CampPlan.LastLevel).Settle();
        // The node with the longest wait is chosen to leave the most room between normal regrowth
        // and the boosted one.
        var node = Scene.FindAll<HarvestableRegenController>().Where(node => node.CanHarvest()).MaxBy(node => node.RegenTime)!;
        var tick = HarvestableRegenUpdateController.Instance!.RegenEverySecs;
        // Without this margin the node could grow back in time by itself and the test would pass
        // with no booster at work.
        Assert.True(node.RegenTime > seconds + 2 * tick, "It would be back in time anyway.");

        // Granted before the harvest, the booster has to shorten a wait yet to begin. Granted
        // after it, it has to shorten one that is already running.
        if (grantedFirst)
            Boosters.Activate(booster, 60);
        while (node.CanHarvest())
            node.TryHarvest(game.King.Require<HarvesterController>(), animateSpawn: false, count: 1);
        if (!grantedFirst)
            Boosters.Activate(booster, 60);

        // Regrowth advances in ticks of RegenEverySecs, so up to one tick may be added to the
        // booster's time.
        game.Until(node.CanHarvest, "the node to grow back", maxSeconds: seconds + tick + 0.1f);
    }

    [Fact]
    public void A_booster_granted_while_ends_are_announced_is_announced_after_them()
    {
        const string over = "UI.Boost.BoostsOver";
        Boosters.Activate(ArmyDoubleHP, 0.5f);
        List<ActiveBoosterOverlay> shown = [];
        // Adds the overlays not seen before to the list, in the order they turn up, and waits
        // until the list has the given length. It also fails if two new ones come at once and skip
        // past the count.
        void Watch(int count) => game.Until(
            () =>
            {
                shown.AddRange([.. Scene.FindAll<ActiveBoosterOverlay>().Except(shown)]);
                return shown.Count == count;
            },
            $"announcement {count}",
            maxSeconds: 2.2f);

        // The first two announcements are the grant and its end half a second later. The next
        // booster is granted while the end is on show.
        Watch(2);
        Boosters.Activate(ArmyDoubleDamage, 60);
        Watch(3);

        string[] keys = [GetBoosterConfig(ArmyDoubleHP)!.Description, over, GetBoosterConfig(ArmyDoubleDamage)!.Description];
        Assert.Equal(keys.Select(key => Localized.Text(key)), shown.Select(overlay => overlay.Description.Text));
        game.Wait(1.3f);
        Assert.Empty(Scene.FindAll<ActiveBoosterOverlay>());
    }

    [Fact]
    public void A_booster_granted_again_as_soon_as_it_has_run_out_shows_its_icon_again()
    {
        Boosters.Activate(PlayerDoubleHarvestSpeed, 0.5f);
        Boosters.Activate(PlayerDoubleDamage, 0.5f);
        // The two boosters have the same length, so their icons are on the way out together when
        // one of them is granted again.
        game.Until(() => !IsActive(PlayerDoubleDamage), "the end");

        Boosters.Activate(PlayerDoubleDamage, 10);
        game.Wait(0.1f);

        Assert.Equal(PlayerDoubleDamage, Assert.Single(Icons).TimedBooster!.BoosterType);
        // The icon must belong to the new grant and not be a leftover of the old one that is about
        // to go.
        Assert.False(Icons[0].HasExpired());
    }

    private void ReloadScene()
    {
        var oldKing = game.King;
        Scene.Load(SceneNames.HomeCamp);
        // Loading does not replace the king at once. His destruction marks the change of scenes,
        // and the extra second gives the new one time to set itself up.
        game.Until(() => oldKing.IsDestroyed, "the scene to reload").Wait(1);
    }
}
