/*
 * Checks the enemies of a battle: when and where they come, how the big horde changes their
 * number, how they are pooled and used again, how they close in and strike, and which of them
 * weapons may aim at. Tests start a level, spawn foes by hand or let the clock bring them, and
 * move them by setting Position. Two kinds of state matter throughout: the battle's Enemies list,
 * which holds those in play, and the pool, from which a slain foe returns as the same object.
 */
using Greenreach.Content.Scenes.Arenas;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Land;
using Greenreach.Game.Combat.Panels;
using Greenreach.Game.Combat.Run;
using Greenreach.Tests.Game.Foundation;

namespace Greenreach.Tests.Game.Combat.Run;

public sealed class WaveTests
{
    private const int LevelWithAHorde = 4;
    /// <summary>
    /// Zero-based cells of a COMBAT_LEVELS row split on commas. ShippedLevels writes to them, so
    /// they have to follow the sheet when its columns move.
    /// </summary>
    private const int EliteColumn = 12;
    private const int HordeColumn = 13;

    [Fact]
    public void The_one_big_horde_swells_the_crowd_to_its_own_cap_for_twenty_seconds()
    {
        using var game = BattleRig.Level(LevelWithAHorde);
        var (battle, comesAt) = (game.Battle, DataLoader.Instance.CombatLevelData[LevelWithAHorde].bigHordeSpawnCooldown);
        void PlayTo(float seconds) => game.Until(() => battle.GetLevelTimer() >= seconds, "the clock", maxSeconds: 200);

        PlayTo(comesAt - 0.1f);
        Assert.InRange(battle.GetRemainingEnemyCount(), 100, 200);
        // At 19 seconds the horde is still on and the crowd stands at its cap of 300. The newest
        // foe has no shadow while the crowd is that large.
        PlayTo(comesAt + 19);
        Assert.Equal(300, battle.GetRemainingEnemyCount());
        Assert.False(battle.Enemies[^1].dropShadow.shadowOn);

        PlayTo(comesAt + 21);
        // The horde is over by 21 seconds. Clearing all but the elites shows what ordinary
        // spawning brings in the next two seconds: at most 20 foes in all, with shadows again.
        battle.DestroyAllEnemies(includeElites: false);
        Assert.All(battle.Enemies, foe => Assert.True(foe.IsElite));
        Assert.NotEmpty(battle.Enemies);
        PlayTo(comesAt + 23);
        Assert.InRange(battle.GetRemainingEnemyCount(), 2, 20);
        Assert.True(battle.Enemies[^1].dropShadow.shadowOn);
    }

    [Fact]
    public void Timers_that_run_down_to_exactly_zero_still_bring_the_elite_the_horde_and_the_hint()
    {
        // In frames of 1/32 s every timer of this row lands on 0 exactly, on its way below.
        using var game = new TestGame();
        // A power of two is held exactly by a float, so 32 steps take a timer from 1 to 0 with no
        // rounding left over. A check that asks for below zero must then still fire one frame
        // later.
        game.Host.FrameSeconds = 1f / 32;
        // The elite is due after 1 second and the horde after 2, so each is looked for shortly
        // after its time. The rows must be in place before the battle starts.
        game.ReplaceSheet("COMBAT_LEVELS", ShippedLevels((EliteColumn, "1"), (HordeColumn, "2")));
        game.StartInBattle(0).WithoutCards().MakeKingTireless().King.Require<PlayerMeleeAttackController>().Enabled = false;
        var (battle, hint) = (game.Battle, Scene.Find<CombatLevelHUDController>()!.CollectGemsHintContainer);

        game.Until(() => battle.GetLevelTimer() >= 1.75f, "the clock");
        Assert.Contains(battle.Enemies, foe => foe.IsElite);
        game.Until(() => battle.GetLevelTimer() >= 2.25f, "the clock");
        Assert.Equal(GameConfig.Instance.CombatMaxEnemySpawnBigHorde, battle.GetEnemySpawnMaxCount());
        Assert.True(game.Host.WaitUntil(() => hint.IsActive, 12));
    }

    [Fact]
    public void A_slain_enemy_leaves_one_orb_and_comes_again_whole_and_no_stronger_for_it()
    {
        using var game = BattleRig.Level(9);
        var (foe, orbs) = (game.Spawn(), game.Battle.Orbs.Count);
        var strength = (foe.HPController.GetCurrentHP(), foe.Damage);

        foe.Slay();
        // The slain foe comes back from the pool as the same object, so its health and damage must
        // be set afresh; raising the old values would make it stronger with each return.
        Assert.Same(foe, game.Spawn());
        Assert.Equal(strength, (foe.HPController.GetCurrentHP(), foe.Damage));
        foe.Slay();

        Assert.Equal(orbs + 2, game.Battle.Orbs.Count);
    }

    [Fact]
    public void A_late_shot_at_an_enemy_that_was_cleared_away_counts_for_nothing()
    {
        using var game = BattleRig.Level(0);
        var (foe, orbs) = (game.Spawn(), game.Battle.Orbs.Count);
        game.Battle.DestroyAllEnemies(includeElites: true);

        foe.Slay();

        Assert.Equal(orbs, game.Battle.Orbs.Count);
        // If the late blow had put the foe in the pool a second time, both spawns would return the
        // same object and two foes would share one body.
        Assert.NotSame(game.Spawn(), game.Spawn());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(30, 30)]
    [InlineData(0, -45)]
    public void Enemies_come_from_off_the_screen_but_inside_the_arena(float x, float z)
    {
        using var game = BattleRig.Level(0);
        game.PlaceKing(new Vector3(x, 0, z));

        // Places are random, so 200 are tried, half of them forced to the front. A point is in
        // view only if both viewport coordinates lie between 0 and 1.
        for (var i = 0; i < 200; i++)
        {
            var place = game.Battle.GetEnemySpawnPosition(forceInFront: i % 2 == 0, 40);
            Assert.True(place.Length() < Arena.Radius);
            Assert.False(Camera.Main!.WorldToViewport(place) is { X: > 0 and < 1, Y: > 0 and < 1 });
        }
    }

    [Fact]
    public void On_a_land_too_small_for_the_spawn_distance_enemies_come_at_its_rim()
    {
        using var game = BattleRig.Level(0);
        CircleLandController.Instance!.Diameter = 20;

        // A diameter of 20 means a radius of 10, so the asked distance of 30 is cut to 10.
        Assert.Equal(10, game.Wait(4).Battle.GetEnemySpawnPosition(forceInFront: false, 30).Length(), 0.01f);
    }

    [Fact]
    public void A_straggler_is_brought_round_to_the_front()
    {
        using var game = BattleRig.Level(0);
        var straggler = game.Spawn();
        // At speed 0 the foe cannot walk back, so a change of X means that the battle moved it.
        straggler.NPCController.MultMovemementSpeed(0);
        straggler.Position = new Vector3(40, 0, 0);

        game.Until(() => straggler.Position.X < 39, "its lifetime to end");

        // The same foe is still in play, so it was moved and not replaced, and it now stands
        // within 41 degrees of where the king faces.
        Assert.Contains(straggler, game.Battle.Enemies);
        Assert.InRange(Turn.Between(game.King.Owner.Yaw, Turn.YawOf(straggler.Position - game.King.Position)), -41, 41);
    }

    [Fact]
    public void An_elite_far_behind_is_pulled_to_the_edge_of_the_view_and_one_on_the_king_stays()
    {
        using var game = BattleRig.Level(0);
        var (far, near) = (new Vector3(45, 0, 0), new Vector3(8, 0, 0));

        Assert.Equal(20, NPCEnemyRoguelikeController.FindFirstVisiblePoint(far, Vector3.Zero).X, 0.01f);
        Assert.Equal(near, NPCEnemyRoguelikeController.FindFirstVisiblePoint(near, Vector3.Zero));
        // A foe on the king's own spot leaves no direction to search along, and its place must
        // come back unchanged.
        Assert.Equal(near, NPCEnemyRoguelikeController.FindFirstVisiblePoint(near, near));
    }

    [Theory]
    [InlineData(45)]
    [InlineData(225)]
    public void An_enemy_from_any_side_strikes_the_king_once_a_second(float bearing)
    {
        using var game = BattleRig.Level(0);
        var (foe, blows) = (game.Spawn(), 0);
        foe.Position = Turn.Direction(bearing) * 4;
        foe.onStrike.Listen(_ => blows++);

        // Further blows fall 1 and 2 seconds after the first. Stopping at 2.5 keeps half a second
        // from the nearest blow, so frame rounding cannot change the count of 3.
        game.Until(() => blows == 1, "a blow", maxSeconds: 3).Wait(2.5f);

        Assert.Equal(3, blows);
    }

    [Fact]
    public void Weapons_aim_only_at_enemies_in_view_that_they_have_not_been_told_to_pass_over()
    {
        using var game = BattleRig.Level(0);
        var battle = game.Battle;
        battle.DestroyAllEnemies(includeElites: true);
        // The unseen foe, 18 to the side, is nearer than the far one at 22 but off the screen, so
        // it must be passed over.
        var (near, far, unseen) = (game.Spawn(), game.Spawn(), game.Spawn());
        (near.Position, far.Position, unseen.Position) = (new(0, 0, 5), new(0, 0, 22), new(18, 0, 0));

        Assert.Same(near, battle.GetClosestEnemyToPlayer());
        Assert.Same(far, battle.GetClosestEnemyToPlayer([near]));
        Assert.Same(far, battle.GetEnemyInRangeToPlayer(23, [near]));
        // The range is exclusive: a foe exactly 22 away is found with 23 but not with 22.
        Assert.Null(battle.GetEnemyInRangeToPlayer(22, [near]));
    }

    /// <summary>The campaign's rows as shipped, with some cells of the first changed.</summary>
    private static IEnumerable<string> ShippedLevels(params (int Column, string Value)[] changes)
    {
        // The header row is dropped, and the changed first row goes back in front of the untouched
        // rest.
        var rows = AssetFolder.Shipped.ReadText(DataRig.PathOf("COMBAT_LEVELS"))!.Split('\n', StringSplitOptions.RemoveEmptyEntries)[1..];
        var first = rows[0].Split(',');
        foreach (var (column, value) in changes)
            first[column] = value;
        return [string.Join(',', first), .. rows[1..]];
    }
}
