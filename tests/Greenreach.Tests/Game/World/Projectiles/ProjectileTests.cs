/*
 * Checks how lobs, homing shots, puddles and bullet patterns hurt and when they end, in an arena
 * opened afresh for each test. Spawn puts a component on a new scene object and returns it, and
 * Pattern builds a shooter on top of that. The tests then let game time pass and read wounds,
 * remaining projectiles or the number of end callbacks.
 */
using Greenreach.Content.Templates;
using Greenreach.Content.Templates.Enemies;
using Greenreach.Game.World.Projectiles;
using Greenreach.Tests.Game.World.Enemies;

namespace Greenreach.Tests.Game.World.Projectiles;

public sealed class ProjectileTests
{
    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 0)]
    public void A_lob_hurts_the_other_team_once_where_it_lands_unless_its_thrower_has_died(bool throwerDies, int wounds)
    {
        using var game = Arena.Open();
        // The bystander stands 3 from the arena's origin and is of the thrower's kind, so it shows
        // that the blast of radius 4 spares its own team.
        var (thrower, bystander) = (game.Place(Foe.Blob, new(9, 0, 0)), game.Place(Foe.Blob, new(0, 0, 3)));

        // At this speed its first frame ends exactly on the limit.
        Spawn(new ProjectileController())
            .Shoot(thrower.Position, game.King.Position, 7, AoE: 4, Teams.Blight, thrower.Owner, MovementSpeed: 1 / Clock.Delta);
        // The thrower dies after the shot has left, so the wounds drop to 0 although the lob is
        // already in flight.
        if (throwerDies)
            thrower.Slay();
        game.Wait(0.2f);

        Assert.Equal((wounds, 0), (game.King.HPController.Wounds(), bystander.HPController.Wounds()));
        game.Wait(3);
        // The long wait shows that the projectile is removed and, with the wounds already checked,
        // leaves none behind.
        Assert.Null(Scene.Find<ProjectileController>());
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 7)]
    public void Only_a_homing_shot_finds_a_king_who_has_stepped_aside(bool isHoming, int wounds)
    {
        using var game = Arena.Open();
        var shot = Spawn(new ProjectileController
        {
            MoveTowardsDirection = true,
            MoveTowardsDirectionTime = 2.5f,
            DestroyOnImpact = true,
            FollowPlayer = isHoming,
            FollowPlayerSpeed = 3,
        });

        shot.Shoot(game.King.Position - Vector3.UnitX * 9, game.King.Position, 7, AoE: 1, Teams.Blight, null, MovementSpeed: 7);
        // The king moves 4 aside after the shot is aimed, well outside its radius of 1, so only a
        // shot that corrects its course can reach him.
        game.PlaceKing(game.King.Position + Vector3.UnitZ * 4).Wait(3);

        Assert.Equal(wounds, game.King.HPController.Wounds());
    }

    [Fact]
    public void A_puddle_hurts_at_intervals_but_for_its_last_moment_and_dries_up()
    {
        using var game = Arena.Open();
        var puddle = Spawn(new PersistedAoE());
        puddle.Position = game.King.Position;

        puddle.Init(Damage: 1, AoE: 2, Duration: 2.2f, Teams.Blight, null);
        // The wait runs a little past the duration of 2.2 s, so both the full count of wounds and
        // the removal can be checked. At 1 damage a time, 5 wounds mean five hits.
        game.Wait(2.4f);

        Assert.Equal(5, game.King.HPController.Wounds());
        Assert.False(puddle.Exists());
    }

    [Fact]
    public void A_pattern_turns_its_lanes_from_round_to_round_and_reports_its_end_once()
    {
        using var game = Arena.Open();
        var ends = 0;

        Pattern(bullets: 2, lanes: 4, turn: 10).ShootProjectile(Vector3.Zero, Vector3.UnitZ, 1, Teams.Blight, null, () => ends++);
        game.Wait(1);

        // Four lanes stand 360 / 4 = 90 degrees apart, and the second round is turned by 10.
        // Adding 360 before the remainder brings negative angles into 0 to 359, so -90 reads as
        // 270.
        Assert.Equal(
            [0, 90, 180, 270, 10, 100, 190, 280],
            Scene.FindAll<ProjectileController>().Select(shot => (MathF.Round(Turn.YawOf(shot.toPos)) + 360) % 360));
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_pattern_whose_shooter_is_hidden_ends_at_once_and_fires_no_more_when_it_is_shown_again()
    {
        using var game = Arena.Open();
        var shooter = Pattern(bullets: 5, lanes: 1, turn: 0);
        var ends = 0;
        shooter.ShootProjectile(Vector3.Zero, Vector3.UnitZ, 1, Teams.Blight, null, () => ends++);
        // At this moment one of the five rounds is out, so four are still due when the shooter is
        // hidden.
        game.Wait(0.3f);

        shooter.Owner.SetActive(false);
        var fired = Scene.FindAll<ProjectileController>().Count;
        shooter.Owner.SetActive(true);
        game.Wait(1);

        // Hiding has to raise the end callback once, and showing the shooter again must neither
        // resume the rounds nor report a second end.
        Assert.Equal((1, 1, 1), (fired, ends, Scene.FindAll<ProjectileController>().Count));
    }

    /// <summary>Slow shots, one round every 0.2 s.</summary>
    private static PatternProjectileShooter Pattern(int bullets, int lanes, float turn) => Spawn(new PatternProjectileShooter
    {
        ProjectileTemplate = () => new SceneObject("shot").With(new ProjectileController()),
        ProjectileMovementSpeed = 0.1f,
        ProjectileAoE = 1,
        Range = 9,
        AttackDelay = 1,
        LaneCount = lanes,
        BulletCount = bullets,
        LaneRotationSpeed = turn,
        DelayBetweenBullets = 0.2f,
    });

    /// <summary>
    /// The component is attached before the object is spawned, so its settings are in place when it
    /// enters the scene.
    /// </summary>
    private static T Spawn<T>(T component)
        where T : Component => new SceneObject("test").With(component).Spawn().Require<T>();
}
