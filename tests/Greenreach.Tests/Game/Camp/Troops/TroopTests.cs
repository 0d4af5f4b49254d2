/*
 * Runs the camp's soldiers and archers in a simulated game and checks how they are raised, march,
 * fight, go home and respond to boosters. A test starts the camp through its TestGame, moves time
 * on with calls such as Wait and Until, and then reads the controllers. Escort, Army, Circle and
 * Barracks look their objects up anew at each use, so they need a started game. Dummy supplies a
 * harmless target, and IsAtHome tells whether a troop stands at its post.
 */
using Greenreach.Content;
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Templates.Enemies;
using Greenreach.Content.Templates.Walls;
using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Camp.Boosters;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Troops;
using Greenreach.Game.Hud.Level;
using Greenreach.Game.World.Allies;
using Greenreach.Game.World.Circles;
using Greenreach.Game.World.Dialogs;
using Greenreach.Game.World.Enemies;
using Greenreach.Game.World.Walls;
using static Greenreach.Game.World.Allies.AllyNPCController;

namespace Greenreach.Tests.Game.Camp.Troops;

public sealed class TroopTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so cases do not share this
    /// game.
    /// </summary>
    private readonly TestGame game = new();

    private static PlayerTroopFollowController Escort => PlayerTroopFollowController.Instance!;

    /// <summary>
    /// The content changes as troops fall and join, so tests that compare the army before and after
    /// a death copy this list first.
    /// </summary>
    private static List<AllyNPCController> Army => Escort.troopControllers;

    private static EnemyCircleSpawner Circle => EnemyCircleSpawner.Instance!;

    private TroopBuildingController Barracks => game.Garrison(CampPlan.Barracks.Id);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Rebuilding_the_barracks_brings_the_steward_the_counter_and_the_first_soldier()
    {
        game.StartWithKeep(CampPlan.Barracks.Level, keepLevel: 3, (Items.Wood, 500), (Items.Stone, 500)).Wait(1);
        Assert.Empty(Army);

        game.Pay(Barracks).Wait(0.1f);

        Assert.True(DialogPanelController.Instance!.IsActive());
        Assert.Single(Army);
        Assert.Equal($"{Barracks.GetMaxUnitCount()}", TroopCountHUD.Instance!.TroopText.Text);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 2)]
    public void Troops_come_at_the_pace_and_to_the_number_that_the_perks_set_and_the_fallen_are_replaced(float pace, int extra)
    {
        // The perks must be in the save before the camp starts. In the second case they double the
        // pace and add two to the barracks' count.
        game.StartWithGarrisons(9, barracks: 4, archeryRange: 0, save => save.SetData(
            SaveKeys.KeepUpgradeStats,
            new Dictionary<KeepUpgradeType, float> { [KeepUpgradeType.Army_Regen_Time] = pace, [KeepUpgradeType.Army_Count] = extra },
            save: true));
        var row = Barracks.CurrentBuildingUpgradeData!;
        // Two more full periods after the muster give a surplus soldier time to appear, so the
        // count below also proves the upper limit.
        game.UntilMustered().Wait(2 * row.troopGenerTime);
        Assert.Equal(row.unitCount + extra, Army.Count);
        // Posts are filled four to a row: the troop with index 5 belongs at (5 % 4, 5 / 4) = (1,
        // 1).
        Assert.All(Army.Index(), troop =>
            Assert.True(troop.Item.Position.FlatDistance(Barracks.GetIdlePos(troop.Index % 4, troop.Index / 4)) < 1));

        Army[1].HPController.Hit(int.MaxValue, source: null);
        // The replacement is due after troopGenerTime / pace. The checks fall 0.2 seconds before
        // and 0.2 seconds after that moment, so a pace of 2 must really halve the wait.
        game.Wait(row.troopGenerTime / pace - 0.2f);
        Assert.False(Barracks.IsFullyTrooped());
        game.Wait(0.4f);
        Assert.Equal(row.unitCount + extra, Army.Count);
    }

    [Fact]
    public void A_foe_who_strikes_the_king_brings_the_troops_down_on_it_and_they_march_behind_him_afterwards()
    {
        game.StartWithGarrisons(9, barracks: 4, archeryRange: 1).UntilMustered();
        // Harm without a source names no foe, and it must not set the troops following the king
        // either.
        game.King.HPController.Hit(1, source: null);
        Assert.False(Escort.followPlayer);

        var foe = Dummy(new Vector3(8, 0, -8), health: 200);
        game.King.HPController.Hit(1, foe.Owner);
        game.Until(foe.IsDead, "the troops to slay the foe");

        // The second walk sets the direction of march, and the pause lets the troops catch up with
        // their places before these are measured.
        game.WalkTo(new Vector3(-8, 0, -7)).WalkTo(new Vector3(6, 0, -7)).Wait(3);
        // Marching places run five abreast, so the sixth troop opens the second line at (0, 1).
        Assert.Equal([(0, 0), (1, 0), (2, 0), (3, 0), (4, 0), (0, 1)], Army.Select(troop => (troop.Trow, troop.Tcolumn)));
        Assert.All(Army, troop =>
            Assert.True(troop.Position.FlatDistance(Escort.GetTroopPosition(troop.Trow, troop.Tcolumn)) < 1.5f));

        var last = Army[^1];
        // The ranks close up within the hit itself, as no time passes before the check: the last
        // troop moves from index 5 to 4, from (0, 1) to (4, 0).
        Army[2].HPController.Hit(int.MaxValue, source: null);
        Assert.Equal((4, 0), (last.Trow, last.Tcolumn));
    }

    [Fact]
    public void Soldiers_find_their_way_round_the_keep_and_reach_a_foe_from_any_side()
    {
        game.StartWithGarrisons(9, barracks: 1, archeryRange: 0).UntilMustered().PlaceKing(new Vector3(30, 0, -5));
        var soldier = Army[0];
        // Assert.All tries the remaining bearings even when one fails, and reports the failures
        // together.
        Assert.All([0, 45, 90, 135, 180, 225, 270, 315], bearing =>
        {
            // Foe and soldier stand 9 from the keep on opposite sides, so the straight line
            // between them runs through the building and the soldier has to go round.
            var foe = Dummy(CampPlan.Keep.Position - Turn.Direction(bearing) * 9, health: 1);
            soldier.Position = CampPlan.Keep.Position + Turn.Direction(bearing) * 9;
            soldier.TryToTargetAttacker(foe.Owner, NPCEnemyController.DefaultContactOffset);
            game.Until(foe.IsDead, $"a blow from bearing {bearing}", maxSeconds: 12).Wait(0.1f);
        });
    }

    [Fact]
    public void A_squad_goes_for_a_circle_only_once_it_is_full_and_comes_home_healed()
    {
        // The muster is deliberately not awaited here: the circle has to appear while the squad of
        // ten is still incomplete.
        game.StartWithGarrisons(5, barracks: 10, archeryRange: 0).PlaceKing(new Vector3(-12, 0, -6));
        Circle.ForceSpawnEnemies();
        game.Until(Circle.IsActive, "the circle").Settle();
        Assert.False(Barracks.IsFullyTrooped());
        Assert.All(Army, troop => Assert.Equal(State.Idle, troop.CurrentState));

        game.UntilMustered().Wait(0.1f);
        Assert.All(Army, troop => Assert.Equal(State.Attack, troop.CurrentState));

        game.Until(() => !Circle.IsActive(), "the troops to clear the circle", maxSeconds: 90);
        // Health is read as soon as the circle is cleared, so the healing does not depend on
        // reaching home.
        Assert.All(Army, troop => Assert.Equal(1, troop.HPController.GetHPPerc()));
        game.Settle().Until(() => Army.TrueForAll(IsAtHome), "the troops to come home", maxSeconds: 40);
    }

    [Fact]
    public void The_troops_go_home_when_the_king_dies_and_join_the_next_one()
    {
        game.StartWithGarrisons(9, barracks: 2, archeryRange: 1).UntilMustered();
        List<AllyNPCController> troops = [.. Army];
        Escort.MakeTroopsFollow(true);
        var first = game.Wait(3).King;

        first.HPController.Hit(int.MaxValue, source: null);
        // No time passes after the king's death, so the order to stop following must be given
        // within the hit.
        Assert.DoesNotContain(troops, troop => troop.FollowPlayer);
        game.Until(() => PlayerController.Instance != first, "the next king");

        // Comparing sets leaves the order in which the troops join the next king open.
        Assert.Equal(troops.ToHashSet(), Army.ToHashSet());
        game.Until(() => troops.TrueForAll(IsAtHome), "the troops to go home");
    }

    [Fact]
    public void A_revived_king_gets_back_the_troops_who_outlived_him()
    {
        game.StartWithGarrisons(9, barracks: 2, archeryRange: 0).UntilMustered();
        List<AllyNPCController> troops = [.. Army];

        // The death, the loss of one troop and the revival follow each other without a step of the
        // game, so no replacement can join and the survivors keep their order.
        game.King.HPController.Hit(int.MaxValue, source: null);
        troops[0].HPController.Hit(int.MaxValue, source: null);
        game.King.Revive();

        Assert.Equal(troops[1..], Army);
        Assert.All(Army, troop => Assert.True(troop.FollowPlayer));
    }

    [Theory]
    [InlineData(BoosterType.ArmyDoubleDamage)]
    [InlineData(BoosterType.ArmyDoubleAttackSpeed)]
    public void An_army_booster_doubles_the_harm_that_soldiers_and_archers_do(BoosterType booster)
    {
        game.StartWithGarrisons(9, barracks: 1, archeryRange: 1).UntilMustered().PlaceKing(new Vector3(30, 0, -5));
        Assert.All([Barracks.Troops[0], game.Garrison(CampPlan.ArcheryRange.Id).Troops[0]], troop =>
        {
            var foe = Dummy(troop.Position + new Vector3(0, 0, -6), health: 100_000);
            troop.TryToTargetAttacker(foe.Owner, NPCEnemyController.DefaultContactOffset);
            // The troop gets four seconds to close in, so that the approach does not lower the
            // plain measure.
            game.Wait(4);
            var plain = HarmIn(seconds: 14);
            GameBoostersController.Instance!.Activate(booster, 14);

            // Blows land one by one, so the edge of a window can gain or lose one; the range
            // around 2 allows for that.
            Assert.InRange(HarmIn(seconds: 14) / plain, 1.7f, 2.3f);
            foe.Hit(int.MaxValue, source: null);

            // Measuring moves the game on, so the order of the calls matters: the plain window has
            // to end before the booster is activated.
            float HarmIn(float seconds)
            {
                var before = foe.GetCurrentHP();
                game.Wait(seconds);
                return before - foe.GetCurrentHP();
            }
        });
    }

    [Fact]
    public void Scaling_a_troop_again_sets_his_health_from_his_base_but_multiplies_his_damage_again()
    {
        game.StartAtLevel(9);
        var troop = TemplateMap.Instance.GetTemplate("soldier").Spawn().Require<AllyNPCController>();
        var (health, scaled) = (troop.HPController, (int)(1.5f * troop.HPController.HP));
        troop.Damage = 3;

        // Damage is a whole number: 3 * 1.5 = 4.5 becomes 4, and the next scaling starts from that
        // 4 and gives 6. Health starts from its base again, so it stays at the same maximum, and
        // the lost point is restored.
        troop.ScalePower(1.5f);
        Assert.Equal((4, scaled), (troop.Damage, health.GetCurrentMaxHP()));
        health.Hit(1, source: null);
        troop.ScalePower(1.5f);
        Assert.Equal((6, scaled, scaled), (troop.Damage, health.GetCurrentMaxHP(), health.GetCurrentHP()));
        // 6 * 0.1 = 0.6 still leaves a damage of 1, so a weak factor does not disarm the troop.
        troop.ScalePower(0.1f);
        Assert.Equal(1, troop.Damage);
    }

    [Fact]
    public void The_health_booster_doubles_a_strong_troop_s_health_too()
    {
        game.StartWithGarrisons(9, barracks: 5, archeryRange: 0);
        var before = Army[0].HPController.GetCurrentMaxHP();

        GameBoostersController.Instance!.Activate(BoosterType.ArmyDoubleHP, 10);

        // Current health is compared, not just the maximum, so the booster must also fill the
        // health it adds.
        Assert.Equal(2 * before, Army[0].HPController.GetCurrentHP());
    }

    [Fact]
    public void A_soldier_climbs_over_the_wall()
    {
        game.StartWithGarrisons(14, barracks: 1, archeryRange: 0, save =>
            save.SetData(SaveKeys.BuildingLevel(WallRing.FirstId), 1, save: true));
        var (soldier, wall) = (Army[0], CampPlan.Walls[0].Position);
        var climb = soldier.Require<WallOffsetNPCRenderer>();
        // Scaling the wall's position puts the foe 15% farther from the origin and the soldier 10%
        // nearer, so the wall lies between them.
        var foe = Dummy(wall * 1.15f, health: 1);
        soldier.Position = wall * 0.9f;
        soldier.TryToTargetAttacker(foe.Owner, Vector3.One);

        // The lift is applied to the renderer's local height. It must reach the full offset on the
        // way and be back at 0 when the blow lands.
        game.Until(() => climb.Renderer.LocalPosition.Y == climb.VerticalOffset, "the climb", maxSeconds: 3)
            .Until(foe.IsDead, "the blow");

        Assert.Equal(0, climb.Renderer.LocalPosition.Y);
    }

    /// <summary>A real foe that stands still and does no harm.</summary>
    private static HPController Dummy(Vector3 place, int health)
    {
        var foe = Foe.Blob.ForCircle().At(place).Spawn().Require<NPCEnemyController>();
        // Disabling the controller stops the foe's own behaviour, zero speed keeps it in place,
        // and the large mass resists being pushed by troops. Its health component still takes
        // hits.
        foe.Enabled = false;
        foe.NPCController.MovementSpeed = 0;
        foe.NPCController.GetRigidbody().Mass = 1000;
        foe.HPController.OverrideHP(health, overrideCurrent: true, overrideBaseline: true);
        return foe.HPController;
    }

    /// <summary>
    /// A troop that is not listed in the barracks is looked up at the archery range. Brow and
    /// Bcolumn give the post at the building, apart from the marching place in Trow and Tcolumn.
    /// </summary>
    private bool IsAtHome(AllyNPCController troop)
    {
        var home = Barracks.Troops.Contains(troop) ? Barracks : game.Garrison(CampPlan.ArcheryRange.Id);
        return troop.Position.FlatDistance(home.GetIdlePos(troop.Brow, troop.Bcolumn)) < 1;
    }
}
