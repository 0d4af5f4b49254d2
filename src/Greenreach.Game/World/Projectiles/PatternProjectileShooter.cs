using Greenreach.Game.Camp.King;

namespace Greenreach.Game.World.Projectiles;

/// <summary>An attack of several rounds of shots, each in lanes spread evenly around the shooter.</summary>
public sealed class PatternProjectileShooter : ProjectileShooter
{
    private const float SecondsBetweenEffects = 0.2f;

    private Attack volley;
    private bool shooting;
    private int bulletCount;
    private float delayBetweenBullets;
    private float fxLastTime;

    /// <summary>Shots in each lane.</summary>
    public required int BulletCount { get; init; }

    public int LaneCount { get; init; } = 1;

    /// <summary>Degrees that the whole pattern turns from one round to the next.</summary>
    public float LaneRotationSpeed { get; init; }

    public required float DelayBetweenBullets { get; init; }

    /// <summary>Aims each round at where the king is by then.</summary>
    public bool TargetPlayerPos { get; init; }

    protected override void Begin(Attack attack) => (volley, bulletCount, delayBetweenBullets, shooting) = (attack, 0, 0, true);

    protected override void OnFrame()
    {
        if (!shooting || EnemyNPCProjectileController?.HPController.IsDead() == true)
            return;

        if (TargetPlayerPos && PlayerController.IsDown)
            CeaseFire();
        else if ((delayBetweenBullets += Clock.Delta) > DelayBetweenBullets)
            FireRound();
    }

    // A guard that is hidden and shown again must not go on firing from where it stood minutes ago.
    protected override void OnDisabled() => CeaseFire();

    private void FireRound()
    {
        delayBetweenBullets = 0;
        var aim = (TargetPlayerPos ? PlayerController.Instance?.Position : null) ?? volley.ShootPos;
        for (var lane = 0; lane < LaneCount; lane++)
        {
            var turn = Turn.Of(yaw: 360f / LaneCount * lane + LaneRotationSpeed * bulletCount);
            Launch(volley, volley.FromPos + (aim - volley.FromPos).Rotated(turn));
        }

        if (Clock.SinceSceneLoad - fxLastTime > SecondsBetweenEffects)
        {
            fxLastTime = Clock.SinceSceneLoad;
            ShowShot();
        }

        TurnTowards(aim);
        if (++bulletCount >= BulletCount)
            CeaseFire();
    }

    private void CeaseFire()
    {
        shooting = false;
        Complete();
    }
}
