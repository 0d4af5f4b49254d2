/*
 * Fires each weapon at foes set at known places and checks whom it hits, how often and how hard.
 * The constructor starts a battle; Dummy then places motionless foes, Arm hands the king a weapon,
 * and Play runs frames while removing foes that the battle sends by itself. Survivors stay in the
 * dummies list, and Wounds tells how much health one has lost. Foes have to be made through Dummy,
 * since Play destroys any others. The test framework builds a new instance for each case, so game
 * and list are not shared between cases.
 */
using Greenreach.Game.Camp.King;
using Greenreach.Game.Combat.Run;
using Greenreach.Game.Combat.Weapons;
using Greenreach.Game.Combat.Weapons.Volleys;
using static Greenreach.Game.Foundation.Sheets.CombatWeaponType;
using Looks = Greenreach.Content.Templates.Weapons.Projectiles;

namespace Greenreach.Tests.Game.Combat.Weapons;

/// <summary>A real battle in which the king looks north and keeps his sword sheathed, among foes that stand still.</summary>
public sealed class WeaponTests : IDisposable
{
    /// <summary>
    /// Enough health to outlast a test, and also the value from which Wounds subtracts.
    /// </summary>
    private const int Sturdy = 100_000;

    private readonly TestGame game = new();

    // Those that have not been killed.
    private readonly List<NPCEnemyRoguelikeController> dummies = [];

    public WeaponTests()
    {
        game.StartInBattle(0).MakeKingTireless().WithoutCards();
        game.King.Require<PlayerMeleeAttackController>().Enabled = false;
        // Foes are placed by fixed x and z, so weapons that strike ahead depend on this heading.
        game.King.Owner.Yaw = 0;
    }

    /// <summary>
    /// Searches the scene at each read, so two reads in one test may give different lists.
    /// </summary>
    private static List<CombatProjectileController> Projectiles => Scene.FindAll<CombatProjectileController>();

    public void Dispose() => game.Dispose();

    /// <summary>Foes are given as x and z from the king, one after another.</summary>
    [Theory]
    [InlineData(CROSSBOW, new[] { 5, 5, -20, 0 }, new int[0])]
    [InlineData(MAGIC_WAND, new[] { -6, 0, 4, 9 }, new[] { 25, 0 })]
    [InlineData(SHURIKEN, new[] { 0, 6, 0, 10, 8, 0, 0, -8, -8, 0 }, new[] { 7, 7 })]
    [InlineData(BOOMERANG, new[] { 4, 4, -9, 0 }, new[] { 0, 18 })]
    [InlineData(FIRE_BALLS, new[] { 5, 0, -3, -4 }, new[] { 0, 9, -2, 0 })]
    [InlineData(BOMB, new[] { 7, 0, 0, -7 }, new[] { 0, 20 })]
    [InlineData(METEORITE, new[] { 0, 16, 2, 16 }, new[] { 26, 0 })]
    [InlineData(CHAIN_LIGHTNING, new[] { 0, 9, 0, 17 }, new[] { 0, -15 })]
    [InlineData(AURA, new[] { 4, 0, -3, -3 }, new[] { 0, 8 })]
    [InlineData(GROUND_STRIKE, new[] { 6, 0, -3, -3 }, new[] { 0, 10 })]
    [InlineData(FIRE_BREATH, new[] { 0, 7, 2, 4 }, new[] { 0, -5, 0, 11 })]
    [InlineData(ROTATING_LASER, new[] { 3, 0, -9, 0, 0, 7 }, new[] { 0, 16 })]
    [InlineData(TOXIC_TRAIL, new[] { 2, 0 }, new[] { 0, 5 })]
    [InlineData(ROYAL_SPEAR, new[] { 0, 6, 0, 14, -4, 12 }, new[] { 0, -6, 8, 0 })]
    [InlineData(NUT, new[] { 0, -4, 1, -7 }, new[] { 0, 6, 8, 0 })]
    public void A_weapon_alone_kills_the_foes_in_its_way_and_no_others(CombatWeaponType weapon, int[] inItsWay, int[] outOfIt)
    {
        var bystanders = outOfIt.Chunk(2).Select(at => Dummy(at[0], at[1])).ToList();
        // One point more than a single hit takes, so each foe in the way must be hit at least
        // twice to die.
        foreach (var at in inItsWay.Chunk(2))
            Dummy(at[0], at[1], health: Row(weapon).damage + 1);

        game.Arm(weapon);
        // A newly armed weapon waits out its cooldown first: just before the end nothing may have
        // been fired.
        Play(Row(weapon).cooldown - 0.05f);
        Assert.Empty(Projectiles);
        Play(12);

        // Bystanders were added first and deaths only remove entries, so the list must equal them
        // in order. They must also be unhurt, not merely alive.
        Assert.Equal(bystanders, dummies);
        Assert.All(bystanders, foe => Assert.Equal(0, Wounds(foe)));
    }

    [Theory]
    [InlineData(CROSSBOW, 0.9f, 1, 1)]
    [InlineData(SHURIKEN, 1, 1, 1)]
    [InlineData(MAGIC_WAND, 0.6f, 1, 0)]
    [InlineData(BOOMERANG, 1.5f, 2, 2)]
    public void One_shot_hits_two_foes_in_a_line_as_often_as_its_kind_does(
        CombatWeaponType weapon, float seconds, int onFirst, int onSecond)
    {
        var (first, second) = (Dummy(0, 4), Dummy(0, 8));
        game.Arm(weapon, firing: true).Host.Step();
        // Leaves a single shot in play: other projectiles already out are destroyed, and the
        // battle's tweens are cancelled so that they bring no more.
        foreach (var spare in Projectiles.Skip(1))
            spare.Owner.Destroy();
        game.Battle.CancelTweens();

        Play(seconds);

        // Crossbow and shuriken pass through and hit both foes once, the wand stops at the first,
        // and the boomerang hits both on the way out and again on the way back.
        Assert.Equal((onFirst * Row(weapon).damage, onSecond * Row(weapon).damage), (Wounds(first), Wounds(second)));
        if (weapon is MAGIC_WAND or BOOMERANG)
            Assert.Empty(Projectiles);
    }

    [Fact]
    public void Lightning_strikes_as_many_different_foes_as_its_row_says_and_still_strikes_a_first_target_that_left_play()
    {
        // At distance 3 this one is the first target; the others stand in a row 5 ahead, so none
        // is nearer than about 5.1.
        var nearest = Dummy(3, 0);
        var others = Enumerable.Range(0, 6).Select(i => Dummy(2 * i - 5, 5)).ToList();
        game.Arm(CHAIN_LIGHTNING, firing: true).Host.Step(2);
        // Pooling is no death, so the listener in Dummy does not run and the foe is taken off the
        // list by hand. Otherwise, if it came back from the pool, Play would take it for a dummy.
        game.Battle.PoolEnemy(nearest);
        dummies.Remove(nearest);

        Play(1);

        var row = Row(CHAIN_LIGHTNING);
        // For lightning, the row's duration holds the number of targets. One strike is spent on
        // the foe that left, so duration minus one others are hurt, each by exactly one hit.
        Assert.Equal(Enumerable.Repeat(row.damage, (int)row.duration - 1), others.Select(Wounds).Where(wounds => wounds > 0));
    }

    [Fact]
    public void A_boomerang_that_turns_back_within_reach_of_the_king_ends_in_that_same_frame()
    {
        Template template = Looks.Boomerang;
        var boomerang = template.Spawn(game.King.Position + Vector3.UnitY, Quaternion.Identity).Require<BoomerangProjectileController>();
        boomerang.Init(Row(BOOMERANG), game.King.Owner);
        // The turning point is so close that the boomerang is already within the king's reach when
        // it turns. A single direct update must therefore end it.
        boomerang.SetDistance(0.5f);

        boomerang.UpdateProjectile();

        Assert.True(boomerang.IsDestroyed);
    }

    [Fact]
    public void A_bomb_bursts_where_its_arc_has_taken_it_in_its_last_frame_a_little_below_its_point()
    {
        var foe = Dummy(0, 8);
        game.Host.FrameSeconds = 0.035f;
        game.Arm(BOMB, firing: true);
        // Two frames of 0.035 seconds, enough to bring the bomb into the air.
        Play(0.07f);
        var bomb = Assert.Single(Projectiles);

        for (var frame = 0; frame < 30 && !bomb.IsDestroyed; frame++)
            Play(game.Host.FrameSeconds);

        // Speed is the share of the arc flown per second, so this is the share flown in one frame.
        // The last frame may overshoot the end by up to that much, where the sine is negative:
        // hence a height slightly below zero, while the flat position stays on the foe.
        var lastStep = Row(BOMB).speed * game.Host.FrameSeconds;
        var height = ((BombsProjectileController)bomb).HeightAnimation;
        Assert.InRange(bomb.Position.Y, -height * MathF.Sin(lastStep * MathF.PI), -0.001f);
        Assert.Equal(0, bomb.Position.FlatDistance(foe.Position), 0.001f);
    }

    [Fact]
    public void The_rest_of_a_volley_is_not_thrown_once_the_king_is_gone()
    {
        Dummy(0, 6);
        // One step lets the level 5 volley begin while the rest is still to come.
        game.Arm(CROSSBOW, level: 5, firing: true).Host.Step();

        game.King.Owner.Destroy();
        Play(1);

        Assert.Empty(Projectiles);
    }

    [Fact]
    public void Tomes_add_shots_hasten_them_and_strengthen_them()
    {
        var foe = Dummy(0, 6);
        foreach (var tome in new[] { "projectile_count", "cooldown", "damage" })
            game.Battle.AddCombatTome(tome, multiplier: 3);
        var (row, battle) = (Row(CROSSBOW), game.Battle);
        var (count, seen) = (row.projectileCount + battle.AddedProjectils, new HashSet<CombatProjectileController>());
        game.Arm(CROSSBOW);

        // The cooldown multiplier divides the waiting time, so a larger one brings the first bolt
        // sooner.
        game.Until(() => Projectiles.Count > 0, "the first bolt", maxSeconds: row.cooldown / battle.CooldownMult + 0.05f);
        // Bolts come and go during the volley, so each frame's bolts are added to a set, which
        // counts each one once. The frame is played after the look, so the first bolt is not
        // missed.
        for (var frame = 0; frame < 50; frame++, Play(1 / 60f))
            seen.UnionWith(Projectiles);

        Assert.Equal(count, seen.Count);
        // Damage per hit is cut to a whole number before it is compared. One bolt may fail to land
        // within these frames, but the total must be a whole number of such hits.
        Assert.InRange(Wounds(foe) / (float)(int)(row.damage * battle.DamageMult), count - 1, count);
        Assert.Equal(0, Wounds(foe) % (int)(row.damage * battle.DamageMult));
    }

    [Fact]
    public void A_panel_clears_what_is_in_the_air_and_holds_the_rest_of_a_volley_until_it_closes()
    {
        var (foe, panel) = (Dummy(4, 0), new AnyPanel());
        game.Arm(AURA, firing: true).Arm(FIRE_BALLS, firing: true).Arm(CROSSBOW, level: 5, firing: true).Host.Step();
        var wounds = Wounds(foe);

        panel.Display();
        Play(0.8f);
        // Everything in the air when the panel opened is gone, including the first bolt. The
        // others of the volley have appeared but stay at the king's side and hurt nobody until the
        // panel closes.
        Assert.Equal(Row(CROSSBOW, 5).projectileCount - 1, Projectiles.Count);
        Assert.All(Projectiles, bolt => Assert.InRange(bolt.Position.FlatDistance(game.King.Position), 0, 0.1f));
        Assert.Equal(wounds, Wounds(foe));

        panel.Close();
        Play(0.3f);
        Assert.True(Wounds(foe) > wounds);
    }

    [Fact]
    public void A_walking_king_leaves_a_row_of_puddles_and_a_standing_one_a_single_one()
    {
        game.Arm(TOXIC_TRAIL);
        // One second past the cooldown a standing king still has a single puddle, so more of them
        // come from walking and not from time alone.
        Play(Row(TOXIC_TRAIL).cooldown + 1);
        Assert.Single(Projectiles);

        for (var frame = 0; frame < 90; frame++)
            game.Steer(Vector3.UnitX);

        Assert.InRange(Projectiles.Count, 4, 12);
    }

    [Fact]
    public void Nothing_of_a_volley_follows_the_king_into_the_next_battle()
    {
        game.Arm(METEORITE, level: 5, firing: true).Arm(AURA, firing: true).Host.Step();

        Scene.Load(Scene.Name);
        // Looks in every frame, because a leftover shot could appear and be gone again between two
        // distant looks.
        for (var frame = 0; frame < 90; frame++)
        {
            game.Host.Step();
            Assert.Empty(Projectiles);
        }
    }

    [Fact]
    public void Every_weapon_has_five_levels_or_more_and_each_hits_harder_than_the_last()
    {
        var kinds = Enum.GetValues<CombatWeaponType>().Where(type => type != NONE).ToList();
        // Both sides are in order, so a kind with no controller, or with two, fails.
        Assert.Equal(kinds, GameConfig.Instance.CombatWeaponControllers.Select(weapon => weapon.Type).Order());
        Assert.All(kinds.Select(kind => DataLoader.Instance.CombatWeaponData[kind]), levels =>
        {
            // Levels must run from 0 without gaps. The minimum of 5 makes a shorter list fail:
            // four rows would be compared with 0 to 4.
            Assert.Equal(Enumerable.Range(0, Math.Max(levels.Count, 5)), levels.Select(row => row.level));
            Assert.All(levels.Zip(levels.Skip(1)), step => Assert.True(step.Second.damage > step.First.damage));
        });
    }

    private static CombatWeaponData Row(CombatWeaponType weapon, int level = 0) =>
        DataLoader.Instance.CombatWeaponData[weapon][level];

    /// <summary>
    /// Holds only for foes made with the default health.
    /// </summary>
    private static int Wounds(NPCEnemyRoguelikeController foe) => Sturdy - foe.HPController.GetCurrentHP();

    private NPCEnemyRoguelikeController Dummy(float x, float z, int health = Sturdy)
    {
        var foe = game.PlaceFoe(new Vector3(x, 0, z), health);
        foe.NPCController.MultMovemementSpeed(0);
        // Without this, the end of its lifetime could take the foe from its place in a long test.
        foe.AutoDestroy?.Enabled = false;
        foe.HPController.OnDeath.Listen(game.Battle, () => dummies.Remove(foe));
        dummies.Add(foe);
        return foe;
    }

    /// <summary>Sends the battle's own foes away as they come.</summary>
    private void Play(float seconds)
    {
        // Time is rounded to whole frames, so less than half a frame plays none.
        for (var frames = MathF.Round(seconds / game.Host.FrameSeconds); frames > 0; frames--)
        {
            // Copied to a list first, since destroying a foe changes Enemies. Strangers go before
            // each step, so one that comes in the last step is still there when this returns.
            foreach (var stranger in game.Battle.Enemies.Except(dummies).ToList())
                stranger.Owner.Destroy();
            game.Host.Step();
        }
    }
}
