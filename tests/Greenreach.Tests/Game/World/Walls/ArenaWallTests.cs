/*
 * Tests how a piece of arena wall wears down when a foe presses against it. PressedPiece sets a
 * foe moving towards a fresh piece with 2 HP, and the tests then watch its HP, its collider and
 * whether it still exists. The timings are counted from the first hit.
 */
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Templates;
using Greenreach.Content.Tunables;
using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Combat.Run;
using Greenreach.Game.World.Walls;

namespace Greenreach.Tests.Game.World.Walls;

public sealed class ArenaWallTests : IDisposable
{
    private readonly TestGame game = TestGame.InCamp();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_piece_takes_a_hit_a_second_and_breaks_on_the_one_after_its_last()
    {
        var piece = PressedPiece(byElite: false);
        // With hits at 0, 1 and 2 seconds, HP goes from 2 to 1 to 0, and the third hit breaks the
        // piece. At 1.9 seconds it therefore stands at 0, at 2.2 it no longer blocks, and at 2.8
        // it is gone.
        game.Until(() => piece.HP == 1, "the first hit").Wait(1.9f);
        Assert.Equal(0, piece.HP);

        game.Wait(0.3f);
        Assert.False(piece.Require<Collider>().Enabled);
        game.Wait(0.6f);
        Assert.False(piece.Exists());
    }

    [Fact]
    public void An_elite_wears_a_piece_down_at_once_but_never_breaks_it()
    {
        var piece = PressedPiece(byElite: true);

        game.Until(() => piece.HP < 2, "the first hit");
        // An elite takes HP from 2 straight to 0. Three more seconds would hold several ordinary
        // hits, and the piece still stands.
        Assert.Equal(0, piece.HP);
        game.Wait(3);
        Assert.Equal(0, piece.HP);
    }

    [Fact]
    public void A_piece_out_of_sight_stops_nobody()
    {
        var piece = Piece(CampPlan.KingSpawn + Vector3.UnitX * 60);

        game.Wait(0.1f);

        Assert.False(piece.Require<Collider>().Enabled);
    }

    private static WallController Piece(Vector3 place) => new SceneObject("piece") { Layer = Layers.Scenery }.At(place)
        .With(new BoxCollider(6, 3, 1), new WallController { HP = 2 }).Spawn().Require<WallController>();

    /// <summary>
    /// The foe starts 2 units beyond the piece and is driven at it by hand, its own controller
    /// being disabled. The piece is spawned last, so the caller receives it before any hit.
    /// </summary>
    private WallController PressedPiece(bool byElite)
    {
        var place = CampPlan.KingSpawn + Vector3.UnitZ * 7;
        var mover = new NPCController { MovementSpeed = 3, Acceleration = 10, Grip = 10 };
        new SceneObject("foe") { Layer = Layers.Enemy }.At(place + Vector3.UnitZ * 2).With(
            new Body(),
            new CapsuleCollider(0.7f, height: 3),
            mover,
            new HPController { HP = 1000, TeamTag = Teams.Blight },
            new NPCEnemyRoguelikeController { Damage = 1, IsElite = byElite, Enabled = false }).Spawn();
        game.Wait(0.1f);
        mover.SetMovementDir(-Vector3.UnitZ, instantVel: true);
        return Piece(place);
    }
}
