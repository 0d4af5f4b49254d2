/*
 * Tests the enemy circle from its countdown through the witch's throw and the fight to the chest
 * left at its centre. Most tests start a camp at a chosen level, summon or force a circle, place
 * the king and then read the spawner, its foes and the king's health. The helpers at the end win a
 * circle and find its chest, which exists only after the foes are dead, so their order matters.
 * Several tests restart the game midway to see which parts of a circle or countdown are kept in
 * the save.
 */
using Greenreach.Content.Scenes.Home;
using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.World.Chests;
using Greenreach.Game.World.Circles;
using Greenreach.Game.World.Enemies;
using Greenreach.Playtest.Driving;
using Greenreach.Tests.Game.Foundation;
using Greenreach.Tests.Game.World.Enemies;

namespace Greenreach.Tests.Game.World.Circles;

public sealed class EnemyCircleTests
{
    /// <summary>
    /// Read afresh at each use, so after GainLevel it gives the figures of the new level.
    /// </summary>
    private static LevelXPData Level => PlayerLevelXPController.Instance.LevelXPData;

    private static List<HarvestableController> LockedNodes =>
        Scene.FindAll<HarvestableController>().FindAll(node => node.IsLockedByEnemySpawner);

    [Fact]
    public void The_first_circle_comes_soon_after_its_level_and_an_untrained_king_can_win_it_and_open_its_chest()
    {
        // The game starts one level too early for circles, which is why the timer stands at zero.
        // Removing the saved key before the start makes the coming circle count as the first, with
        // its countdown of 10.
        using var game = TestGame.AtLevel(FirstLevelWithCircles() - 1, save => save.RemoveData(SaveKeys.FirstTimeEnemySpawn));
        Assert.Equal(0, game.Circle.currentSpawnTimer);
        var king = game.PlaceKing(new(-12, 0, -4)).King;

        game.GainLevel();
        Assert.Equal(10, game.Circle.currentSpawnTimer);
        game.Settle().Until(game.Circle.IsActive, "the circle", maxSeconds: 13).Settle();
        Assert.Equal(Level.enemyCount, game.Circle.EnemyNPCs.Count);
        // A negative dot product puts the circle across the camp's origin from the king. With him
        // at (-12, 0, -4), a centre at (12, 0, 4) would give -160.
        Assert.True(Vector3.Dot(game.Circle.SpawnCenter, king.Position) < 0);
        Assert.NotEmpty(LockedNodes);
        Assert.DoesNotContain(LockedNodes, node => node.CanHarvest() || node.Collider.Enabled);

        var chest = ChestOf(game.FightCircle());
        game.Settle();
        // The same object is still king, so he won without dying and being replaced. His wounds
        // are gone as well, since winning heals him.
        Assert.Same(king, game.King);
        Assert.Equal(0, king.HPController.Wounds());
        Assert.Empty(LockedNodes);
        game.OpenChest(chest);
    }

    [Fact]
    public void Entering_turns_every_foe_on_the_king_and_leaving_heals_him_and_shakes_them_off()
    {
        using var game = TestGame.AtLevel(3);
        game.SummonCircle().PlaceKing(game.Circle.SpawnCenter);
        Assert.All(game.Circle.EnemyNPCs, foe => Assert.Equal(NPCEnemyController.State.Attack, foe.CurrentState));

        // Waiting for a blow first gives the healing something to undo; without it the check for
        // zero wounds could pass on an unhurt king.
        game.Until(() => game.King.HPController.Wounds() > 0, "a blow").PlaceKing(CampPlan.KingSpawn);

        Assert.Equal(0, game.King.HPController.Wounds());
        Assert.All(game.Circle.EnemyNPCs, foe => Assert.Equal(NPCEnemyController.State.Idle, foe.CurrentState));
    }

    [Theory]
    [InlineData(13)]
    [InlineData(18)]
    public void A_circle_that_lies_across_the_wall_lands_and_walks_its_foes_on_one_side_of_it(int level)
    {
        using var game = TestGame.AtLevel(level);
        var circle = game.PlaceKing(new(12, 0, -4)).SummonCircle().Circle;
        // Checks that the case is the intended one: the centre lies nearer to the wall than the
        // circle's radius. With a wall at 30 and a diameter of 12, a centre at 33 would do, as 3
        // is less than 6.
        Assert.True(Math.Abs(circle.SpawnCenter.Length() - CampPlan.WallRadius) < circle.SpawnDiameter / 2);

        var places = Enumerable.Range(0, 200).Select(_ => circle.GetRandomPosInside());

        // Each place becomes true for inside the wall or false for outside. Just one distinct
        // value may remain, whichever side it is.
        Assert.Single(places.Select(place => place.Length() < CampPlan.WallRadius).Distinct());
    }

    // As at the level that brings the first circle, whose tours and dialogs outlast its short countdown: a king given back
    // between the tours and the witch would lose his first step to her flight.
    [Fact]
    public void A_circle_that_falls_due_during_a_tour_is_thrown_before_the_king_is_given_back()
    {
        using var game = TestGame.AtLevel(8);
        var stop = new HighlightableObject { ZoomDuration = 4 };
        new SceneObject("long look").At(10, 0, 10).With(stop).Spawn();
        CameraHighlightController.Instance!.Highlight(stop);
        // The circle is forced only once the tour has taken control from the king, so that it
        // falls due in the middle of it.
        game.Until(() => game.King.DisableControl, "the tour").Circle.ForceSpawnEnemies();

        var givenBack = false;
        // Runs after each frame and latches, so even a single frame in which the king is free and
        // no circle stands is caught. Until alone would see only the end.
        game.Host.AfterFrame = () => givenBack |= !game.King.DisableControl && !game.Circle.IsActive();
        game.Until(game.Circle.IsActive, "the circle", maxSeconds: 15);
        game.Host.AfterFrame = null;

        Assert.False(givenBack);
    }

    [Fact]
    public void A_circle_that_is_due_waits_for_the_king_even_over_a_restart_and_then_survives_one_with_the_foes_it_had_left()
    {
        using var game = TestGame.AtLevel(8);
        game.King.IgnoreCircleBoundaries = true;
        // Standing 8 units beyond the healed land, the king is out of the circle's reach, and five
        // seconds must pass without one. Ignoring the boundaries is what lets him stand there.
        game.PlaceKing(Vector3.UnitZ * (CampPlan.HealedRadius(8) + 8)).Circle.ForceSpawnEnemies();
        game.Wait(5);
        Assert.False(game.Circle.IsActive());

        // The spawner is looked up on each poll and may be null, in which case the condition is
        // simply not met yet.
        game.Restart().Until(() => EnemyCircleSpawner.Instance?.IsActive() == true, "the circle").Settle();
        game.Circle.EnemyNPCs[0].Slay();
        // Counted after one foe is slain, so a circle that came back at full strength would fail
        // the comparison.
        var left = game.Circle.EnemyNPCs.Count;
        game.Restart().Until(() => EnemyCircleSpawner.Instance?.IsActive() == true, "the circle's return").Settle();

        Assert.Equal(left, game.Circle.EnemyNPCs.Count);
    }

    /// <summary>
    /// Zero means no countdown, and the range check then pins the timer to exactly zero. A value
    /// below zero asks for a new countdown, which must be running after a second without exceeding
    /// the level's enemySpawnTime.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(-1, true)]
    public void A_saved_countdown_of_zero_stays_stopped_and_only_one_below_zero_starts_again(float saved, bool runs)
    {
        using var game = TestGame.AtLevel(8, save => save.SetData(SaveKeys.EnemySpawnTimer, saved, save: true));

        game.Wait(1);

        Assert.Equal(runs, game.Circle.currentSpawnTimer > 0);
        Assert.InRange(game.Circle.currentSpawnTimer, 0, Level.enemySpawnTime);
    }

    [Fact]
    public void A_circle_forced_while_the_witch_throws_one_is_dropped()
    {
        using var game = TestGame.AtLevel(8);
        game.Circle.ForceSpawnEnemies();
        // The second force must arrive while the witch is present, otherwise it would be an
        // ordinary new circle.
        game.Until(() => Scene.Find<NPCAntagonistController>() is not null, "the witch");

        game.Circle.ForceSpawnEnemies();
        game.Until(game.Circle.IsActive, "the foes").Settle().Wait(3);
        Assert.Equal(Level.enemyCount, game.Circle.EnemyNPCs.Count);
        // Once the first circle is dead, three quiet seconds show that the second request was
        // dropped and not queued.
        SlayAll(game).Wait(3);

        Assert.Null(Scene.Find<NPCAntagonistController>());
        Assert.False(game.Circle.IsActive());
    }

    [Fact]
    public void A_king_who_falls_before_the_circle_is_won_is_not_raised_by_the_win_but_replaced()
    {
        using var game = TestGame.AtLevel(8);
        var fallen = game.SummonCircle().King;

        fallen.Slay();
        // The king dies first and the foes after him, so the win meets a dead king. ToList takes a
        // snapshot, which keeps the loop going even if deaths alter the list.
        game.Circle.EnemyNPCs.ToList().ForEach(Blows.Slay);

        Assert.True(fallen.HPController.IsDead());
        game.Until(() => !PlayerController.IsDown, "a new king").Settle();
        Assert.Single(Scene.FindAll<PlayerController>());
    }

    [Fact]
    public void A_levels_gear_comes_once_however_many_chests_are_left_behind_or_opened()
    {
        using var game = TestGame.AtLevel(5);
        Win(game);
        game.Restart().Settle();

        // The array is filled before the loop starts, so both circles are won while neither chest
        // is open. The wait of five seconds gives gear, which comes last, time to arrive.
        foreach (var chest in new[] { Win(game), Win(game) })
            game.OpenChest(chest).Wait(5);
        // The restart runs before the argument is evaluated, so this circle is summoned and won in
        // the restarted game.
        game.Restart().Settle().OpenChest(Win(game)).Wait(5);

        Assert.Single(InventoryController.Instance.GetAllGears(), piece => piece.id == Level.chestAddedGear);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(30)]
    public void Wherever_the_king_stands_he_can_walk_to_the_middle_of_the_circle(int level)
    {
        using var game = TestGame.AtLevel(level);
        // Without the standing enemy groups, the circle's foes are the only ones that can trouble
        // the king on his way.
        Arena.RemoveGroups();

        // From the north the circle falls on the bay, and from 35 degrees on the locked garden.
        foreach (var bearing in new[] { 0, 35, 120, 200, 290 })
        {
            game.PlaceKing(CampFooting.Nearest(Turn.Direction(bearing) * 20, inland: 1)).SummonCircle();
            Assert.All(game.Circle.EnemyNPCs, foe => Assert.True(CampLand.Coast.Inland(foe.Position) > 0));
            // SlayAll runs before ChestOf looks for the chest, which appears only with the win.
            SlayAll(game).OpenChest(ChestOf(game));
        }
    }

    // A king who wins in the middle of the circle may have opened it already.
    private static ChestController ChestOf(GameDriver game) =>
        Scene.FindAll<ChestController>().Last(chest => chest.Position == game.Circle.SpawnCenter);

    private static ChestController Win(TestGame game)
    {
        game.SummonCircle();
        return ChestOf(SlayAll(game));
    }

    /// <summary>
    /// Runs as an argument, before the game is built, so it loads the level data in a rig of its
    /// own and disposes of it on return. First throws if no level has circles.
    /// </summary>
    private static int FirstLevelWithCircles()
    {
        using var rig = new DataRig();
        return DataLoader.Instance.LevelXPData.First(level => level.enemySpawnTime > 0).level;
    }

    private static TestGame SlayAll(TestGame game)
    {
        // Asks for a target again after each kill and stops at null. This relies on a slain foe no
        // longer being offered, or the loop would not end.
        while (game.Circle.GetAvailableTarget() is { } foe)
            foe.Slay();
        return game;
    }
}
