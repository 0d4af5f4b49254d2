using Greenreach.Game.World.Enemies;

namespace Greenreach.Game.World.Projectiles;

/// <summary>One attack of a ranged foe: its figures, its warning and its shots.</summary>
public abstract class ProjectileShooter : Component
{
    private Action? ShotCompletedCallback;

    // It ends with the warning, whose object may then be lent to another shooter.
    private AnchorObject? telegraphVFXInstance;

    public string Name { get; init; } = "";

    public required Template ProjectileTemplate { get; init; }

    public bool ShowTelegraphVFX { get; init; } = true;

    /// <summary>Seconds before the attack at which the warning shows.</summary>
    public float TelegraphAtMinDelay { get; init; } = 2;

    public SceneObject? TelegraphPivot { get; init; }

    public string TelegraphSFX { get; init; } = "";

    public string ShootSFX { get; init; } = "";

    public float DamageMult { get; init; } = 1;

    /// <inheritdoc cref="ProjectileController.MovementSpeed"/>
    public required float ProjectileMovementSpeed { get; init; }

    /// <summary>The distance that its owner keeps.</summary>
    public required float Range { get; init; }

    public required float ProjectileAoE { get; init; }

    /// <summary>Seconds that its owner waits before this attack.</summary>
    public required float AttackDelay { get; init; }

    /// <summary>The harmful ground that each shot leaves, if any.</summary>
    public Template? PersistedAoE { get; init; }

    public float PersistedAoESize { get; init; }

    public float PersistedAoEDuration { get; init; }

    public float PersistedDamageMult { get; init; } = 1;

    protected EnemyNPCProjectileController? EnemyNPCProjectileController => field ??= Get<EnemyNPCProjectileController>();

    /// <param name="ShotCompletedCallback">Called once, when the attack is over.</param>
    public void ShootProjectile(
        Vector3 FromPos, Vector3 ShootPos, int Damage, string TeamTag, SceneObject? Source, Action? ShotCompletedCallback)
    {
        this.ShotCompletedCallback = ShotCompletedCallback;
        Begin(new Attack(FromPos, ShootPos, Damage, TeamTag, Source));
    }

    /// <summary>Shows the warning, if the attack is near and none is showing.</summary>
    public void UpdateTelegraphVFX(float currentAttackDelay)
    {
        if (!ShowTelegraphVFX || currentAttackDelay >= TelegraphAtMinDelay || telegraphVFXInstance.Exists())
            return;

        var pivot = TelegraphPivot ?? Owner;
        var warning = VFXConfig.Instance.Spawn(GameConfig.Instance.EnemyAttackTelegraphVFX, pivot.Position);
        telegraphVFXInstance = warning.GetOrAdd<AnchorObject>();
        telegraphVFXInstance.AnchorTo(pivot, Vector3.Zero, localOffset: false, autoDestroyIfAttached: false);
        PlayIfSeen(TelegraphSFX);
    }

    protected abstract void Begin(Attack attack);

    protected void Launch(Attack attack, Vector3 target)
    {
        var shot = ProjectileTemplate.Spawn(attack.FromPos).Require<ProjectileController>();
        var damage = DamageMult * attack.Damage;
        shot.Shoot(attack.FromPos, target, (int)damage, ProjectileAoE, attack.TeamTag, attack.Source, ProjectileMovementSpeed);
        shot.SetPersistedAoE(PersistedAoE, PersistedAoESize, PersistedAoEDuration, (int)(PersistedDamageMult * damage));
    }

    protected void ShowShot()
    {
        PlayIfSeen(ShootSFX);
        EnemyNPCProjectileController?.PlayAttackAnim();
    }

    protected void TurnTowards(Vector3 point) => Owner.Turned(yaw: Turn.YawOf(point - Position));

    protected void Complete()
    {
        var callback = ShotCompletedCallback;
        ShotCompletedCallback = null;
        callback?.Invoke();
    }

    private void PlayIfSeen(string sound)
    {
        if (Utils.IsVisible(Position))
            AudioController.Instance.Play2DAudioClip(sound, rangePitch: true);
    }

    protected readonly record struct Attack(Vector3 FromPos, Vector3 ShootPos, int Damage, string TeamTag, SceneObject? Source);
}
