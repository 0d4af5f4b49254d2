/*
 * Tests how single foes choose targets, approach, strike, scale and show their health, and how the
 * king's sword and boosters act on them. The fights take place in the meadow that Arena.Open
 * prepares, where nothing else attacks and the king's own sword is off. A hit with a named
 * attacker steers a foe towards that attacker, and wounds on either side are then compared with
 * exact damage figures. The last two tests follow the health bar that a wound brings up.
 */
using Greenreach.Content.Screens;
using Greenreach.Content.Screens.Labels;
using Greenreach.Content.Templates.Enemies;
using Greenreach.Game.Camp.Boosters;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Hud.WorldLabels;
using Greenreach.Game.World.Enemies;
using Greenreach.Game.World.Missions;

namespace Greenreach.Tests.Game.World.Enemies;

public sealed class EnemyTests
{
    [Fact]
    public void Every_kind_of_foe_reaches_and_hurts_the_king_from_every_side()
    {
        using var game = Arena.Open();
        var (health, middle) = (game.King.HPController, game.King.Position);
        // Pairs each kind with eight bearings, from 0 to 315 degrees in steps of 45.
        foreach (var (kind, bearing) in Foe.All.SelectMany(_ => Enumerable.Range(0, 8), (kind, eighth) => (kind, 45 * eighth)))
        {
            game.PlaceKing(middle);
            var foe = game.Place(kind, Turn.Direction(bearing) * 8);
            // A token hit credited to the king makes the foe go for him from 8 units away.
            foe.HPController.Hit(1, game.King.Owner);
            game.Until(() => health.Wounds() > 0, $"a {kind.Id} to hurt him from {bearing} degrees", maxSeconds: 8);
            foe.Slay();
            foe.Owner.Destroy();
            // Wounds left from this round would satisfy the next wait before its foe had struck.
            health.HealFull();
        }
    }

    [Fact]
    public void A_foe_keeps_the_target_it_is_at_grips_with_but_not_one_it_is_still_walking_to()
    {
        using var game = Arena.Open();
        var foe = game.Place(Foe.Blob, new(-8, 0, 0));
        var ally = Arena.Ally(game.King.Position - Vector3.UnitZ * 9);

        foe.HPController.Hit(1, ally.Owner);
        // The foe is still on its way to the ally, so the newer attacker takes over as its target.
        foe.HPController.Hit(1, game.King.Owner);
        Assert.Same(game.King.HPController, foe.AttackingHPController);

        game.Until(foe.IsLockedToAttackingHP, "the foe to arrive");
        foe.HPController.Hit(1, ally.Owner);
        game.Wait(2);
        // Two seconds at grips give two blows, both to the king, so the ally's second hit did not
        // turn the foe away.
        Assert.Equal(2 * foe.Damage, game.King.HPController.Wounds());

        // The king stands 6 units from this centre, outside the distance of 5, so the foe must let
        // even a gripped target go.
        foe.SetAggro(game.King.Position + Vector3.UnitX * 6, AggroDistance: 5);
        game.Wait(0.1f);
        Assert.Equal(NPCEnemyController.State.Idle, foe.CurrentState);
    }

    [Fact]
    public void A_foe_strikes_from_anywhere_within_its_offset_of_its_approach_point_even_on_the_far_side()
    {
        using var game = Arena.Open();
        var ally = Arena.Ally(game.King.Position + new Vector3(12, 0, 0));
        var offset = NPCEnemyController.DefaultContactOffset;
        // Puts the foe beyond the approach point as seen from the ally, at 0.95 of the offset's
        // length from that point. With an offset of (3, 0, 4), length 5, it would stand 4.75 from
        // the point and 9.75 from the ally.
        var foe = game.Place(Foe.Blob, new Vector3(12, 0, 0) + offset.Flat() * (1 + 0.95f * offset.Length() / offset.Flat().Length()));

        foe.TryToTargetAttacker(ally, offset);
        game.Wait(0.2f);

        Assert.Equal(foe.Damage, ally.Wounds());
        Assert.True(foe.Position.FlatDistance(ally.Position) > 6);
    }

    /// <summary>
    /// The offset (3, 0, 4) is 5 long. At 4.9 from the approach point the foe is at grips and at
    /// exactly 5 it is not, so the comparison is strict.
    /// </summary>
    [Theory]
    [InlineData(4.9f, true)]
    [InlineData(5, false)]
    public void A_foe_is_at_grips_only_while_nearer_to_its_approach_point_than_the_offset_is_long(float fromPoint, bool isLocked)
    {
        using var game = Arena.Open();
        // Whole coordinates keep the sums below exact in floating point, which the case of exactly
        // 5 depends on.
        var ally = Arena.Ally(new Vector3(MathF.Round(game.King.Position.X) + 20, 0, MathF.Round(game.King.Position.Z)));
        var foe = game.Place(Foe.Blob, new(20, 0, 10));
        var offset = new Vector3(3, 0, 4);

        foe.TryToTargetAttacker(ally, offset);
        // Moved by hand after the target is set and checked before a frame passes, so the foe
        // cannot walk in between.
        foe.Position = ally.Position + offset + Vector3.UnitZ * fromPoint;

        Assert.Equal(isLocked, foe.IsLockedToAttackingHP());
    }

    [Fact]
    public void A_foe_with_two_attacks_shoots_from_its_range_and_never_uses_one_twice_running()
    {
        using var game = Arena.Open();
        var golem = (EnemyNPCProjectileController)game.Place(Foe.Golem, new(-4, 0, 0));
        var ally = Arena.Ally(golem.Position + Vector3.UnitZ * 4);

        golem.HPController.Hit(1, ally.Owner);

        for (var attack = 0; attack < 4; attack++)
        {
            // Each round waits until the shooter differs from the one just noted, so the same
            // attack twice running would use up the time limit. The golem must then stand within
            // the last 1.5 units of that shooter's range.
            var shooter = golem.CurrentShooter;
            game.Until(() => golem.CurrentShooter != shooter, "its next attack", maxSeconds: 5.5f);
            Assert.InRange(golem.Position.FlatDistance(ally.Position), shooter.Range - 1.5f, shooter.Range);
        }
    }

    [Fact]
    public void Power_never_compounds_and_an_elite_shrugs_off_half_of_what_troops_deal()
    {
        using var game = Arena.Open();
        var ogre = game.Place(Foe.Ogre, new(9, 0, 0));

        ogre.ScalePower(2);
        // The second call also works from the base figures, giving twice the damage and health,
        // not four times.
        ogre.ScalePower(2);
        Assert.Equal((2 * Foe.Ogre.Damage, 2 * Foe.Ogre.Health), (ogre.Damage, ogre.HPController.GetCurrentHP()));

        ogre.HPController.Hit(10, Arena.Ally(Vector3.Zero).Owner);
        // The ally's 10 is halved to 5, while the king's 10 counts in full and brings the total to
        // 15.
        Assert.Equal(5, ogre.HPController.Wounds());
        ogre.HPController.Hit(10, game.King.Owner);
        Assert.Equal(15, ogre.HPController.Wounds());

        ogre.ScalePower(0);
        // Scaling to zero still leaves a damage of 1.
        Assert.Equal(1, ogre.Damage);
    }

    [Fact]
    public void The_king_strikes_all_within_reach_at_once_and_boosters_multiply_his_blow()
    {
        using var game = Arena.Open();
        GameBoostersController.Instance!.Activate(BoosterType.PlayerDoubleDamage, 60);
        GameBoostersController.Instance.Activate(BoosterType.PlayerDoubleAttackSpeed, 60);
        // With a reach of 3, the first two foes can be struck, one on each side, while the third
        // at 9 stays untouched.
        var foes = new[] { 3f, -3, 9 }.Select(x => game.Place(Foe.Blob, new(x, 0, 0))).ToList();
        var kills = 0;
        MainTaskHUD.NotifyUpdate.Listen((type, _, amount) => kills += type == MainTaskType.KILL_ENEMIES ? amount : 0);

        // Added last, once foes and boosters are in place. Damage of 15 doubles to 30 and the
        // delay of 1 halves to 0.5, so 0.4 seconds allow one blow. The second falls before 0.7 and
        // kills both foes within reach.
        var sword = game.King.Owner.Add(
            new PlayerMeleeAttackController { MeleeAttackDamage = 15, MeleeAttackRadius = 3, MeleeAttackDelay = 1 });
        game.Wait(0.4f);
        Assert.Equal([30, 30, 0], foes.Select(foe => foe.HPController.Wounds()));
        Assert.Equal(0.5f, sword.GetAttackDelayMult());

        game.Wait(0.3f);
        Assert.Equal(2, kills);
    }

    [Fact]
    public void A_health_bar_shows_a_wound_with_its_loss_trailing_and_goes_with_the_wound()
    {
        using var game = Arena.Open();
        var foe = game.Place(Foe.Blob, new(8, 0, 0));
        var label = foe.Require<ContextUIAttacher>();
        game.Wait(0.1f);
        Assert.Null(label.contextUI);

        foe.HPController.Hit(Foe.Blob.Health / 2, null);
        game.Wait(0.1f);
        var bar = Assert.IsType<HPBarContextUI>(label.contextUI);
        Assert.Equal(0.5f, bar.Fill.Fill);
        // The front bar drops to half at once, while the back bar is still between 0.8 and 0.99
        // after 0.1 seconds and shows the loss draining.
        Assert.InRange(bar.FillBack.Fill, 0.8f, 0.99f);

        foe.HPController.HealFull();
        // No time passes after the healing, so the label must be released in the same call.
        Assert.Null(label.contextUI);
    }

    [Fact]
    public void A_health_bar_fades_while_a_piece_of_the_hud_lies_over_it_and_comes_back_once_it_is_clear()
    {
        using var game = Arena.Open();
        var foe = game.Place(Foe.Blob, new(8, 0, 0));
        foe.HPController.Hit(Foe.Blob.Health / 2, null);
        game.Wait(0.1f);
        var bar = foe.Require<ContextUIAttacher>().contextUI!.Owner;
        Assert.Equal(1, bar.Require<AlphaGroup>().Alpha);

        var area = bar.Require<FadesUnderHud>().Looks.ScreenArea;
        // Shifting the 400 by 400 box back by 200 each way centres it on the bar's screen area, so
        // it covers the bar wherever that is drawn.
        var piece = Ui.Box(BoxSprite.Plain, 400, 400).Pinned(Anchor.BottomLeft, area.Centre.X - 200, area.Centre.Y - 200)
            .With(new KeepClear()).Owner;
        var hud = new SceneObject("hud").With(new Canvas()).With(Ui.Layer("hud").With(piece)).Spawn();
        game.Wait(0.5f);
        Assert.Equal(0, bar.Require<AlphaGroup>().Alpha);

        // With the covering piece gone, the same bar must fade back in rather than be made anew,
        // as the reference is the one taken earlier.
        hud.Destroy();
        game.Wait(0.5f);
        Assert.Equal(1, bar.Require<AlphaGroup>().Alpha);
    }
}
