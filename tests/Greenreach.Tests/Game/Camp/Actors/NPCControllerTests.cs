/*
 * Moves an actor with NPCController through speeding up, turning, coasting, boosting and flying,
 * and checks the velocity or position that results. A test spawns its own walker in the camp,
 * gives it a direction, lets game time run and then reads the flat speed from its rigid body. The
 * expected numbers hang on the settings chosen in Walker, above all the movement speed of 10.
 */
using Greenreach.Game.Camp.Actors;

namespace Greenreach.Tests.Game.Camp.Actors;

public sealed class NPCControllerTests
{
    private static NPCController Walker(TestGame game, float thrust = 0, bool cannotDrift = false)
    {
        var mover = new NPCController
        {
            MovementSpeed = 10,
            Acceleration = 4,
            Grip = 10,
            VerticalThrust = thrust,
            CannotDrift = cannotDrift,
        };
        new SceneObject("walker").With(new Body(), mover).Spawn();
        game.Host.Step();
        return mover;
    }

    private static float SpeedOf(NPCController mover) => mover.GetRigidbody().Velocity.Flat().Length();

    [Fact]
    public void A_new_actor_gathers_speed_faces_its_way_and_coasts_to_a_stop()
    {
        using var game = TestGame.InCamp();
        var mover = Walker(game);

        mover.SetMovementDir(new Vector3(5, 0, 0), instantVel: true);
        game.Wait(1);
        // One second brings about 6.4 of the full speed of 10, so even with instantVel the actor
        // still has to gather speed.
        Assert.Equal(6.4f, SpeedOf(mover), 0.2f);
        Assert.Equal(90, mover.Owner.Yaw, 0.1f);

        // Seven more seconds bring the speed close to 10. Half a second after the stop it has
        // decayed to 10 / e, about 3.7, so coasting is gradual and not a dead halt.
        game.Wait(7);
        mover.Stop(resetCurrent: false);
        game.Wait(0.5f);
        Assert.Equal(10 / MathF.E, SpeedOf(mover), 0.3f);
    }

    [Fact]
    public void The_way_asked_for_is_kept_flat_after_it_is_shortened_to_one_and_cleared_by_a_stop()
    {
        using var game = TestGame.InCamp();
        var mover = Walker(game);
        (Vector3 Asked, Vector3 Kept)[] cases =
        [
            (new Vector3(3, 4, 0), new Vector3(0.6f, 0, 0)),
            (new Vector3(0, 0, -2), -Vector3.UnitZ),
            (new Vector3(0.000001f, 0, 0), Vector3.Zero),
        ];

        // (3, 4, 0) has length 5 and becomes (0.6, 0.8, 0). Only then is the height dropped, which
        // leaves 0.6 and not a full 1. A direction close to zero counts as none.
        foreach (var (asked, kept) in cases)
        {
            mover.SetMovementDir(asked, instantVel: false);
            Assert.Equal(0, Vector3.Distance(kept, mover.GetMovementDirection()), 0.0001f);
        }

        mover.SetMovementDir(Vector3.UnitX, instantVel: false);
        mover.Stop(resetCurrent: false);
        Assert.Equal(Vector3.Zero, mover.GetMovementDirection());
    }

    [Fact]
    public void A_boost_multiplies_the_lasting_speed_at_once_and_eases_off_after_its_time()
    {
        using var game = TestGame.InCamp();
        var mover = Walker(game);
        mover.MultMovemementSpeed(1.5f);
        mover.SetMovementDir(Vector3.UnitZ, instantVel: true);

        mover.BoostMovementSpeed(2, duration: 1, showAnimation: true);
        game.Wait(0.9f);
        // The lasting speed is 10 * 1.5 = 15 and the boost doubles it to 30, already reached
        // within the first 0.9 seconds.
        Assert.Equal(30, SpeedOf(mover), 0.01f);

        // The boost ends after its one second, and the rest of the wait leaves time for the speed
        // to ease back to 15.
        game.Wait(8);
        Assert.False(mover.IsMovementSpeedBoosted());
        Assert.Equal(15, SpeedOf(mover), 0.1f);
    }

    [Fact]
    public void An_actor_that_cannot_drift_keeps_going_the_way_it_faces_when_told_to_stop()
    {
        using var game = TestGame.InCamp();
        var mover = Walker(game, cannotDrift: true);
        mover.SetMovementDir(Vector3.UnitX, instantVel: false);
        game.Wait(1);

        mover.Stop(resetCurrent: true);
        game.Wait(7);

        // Despite the stop with resetCurrent, the actor still runs at its full 10 along X.
        Assert.Equal(0, Vector3.Distance(Vector3.UnitX * 10, mover.GetRigidbody().Velocity.Flat()), 0.1f);
    }

    [Fact]
    public void A_flyer_stays_at_its_altitude()
    {
        using var game = TestGame.InCamp();
        var mover = Walker(game, thrust: 100);

        game.Wait(3);

        Assert.Equal(GameConfig.Instance.NPCFlyingMinAltitude, mover.Position.Y, 0.3f);
    }
}
