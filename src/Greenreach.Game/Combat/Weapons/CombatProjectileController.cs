using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Combat.Run;

namespace Greenreach.Game.Combat.Weapons;

/// <summary>Something that a weapon has out. It hurts an actor once, until it forgets whom it has hit.</summary>
public abstract class CombatProjectileController : Component
{
    private readonly List<HPController> hpControllers = [];
    private float resetCounter;

    /// <summary>An effect of unit radius, for a damage check that hits something.</summary>
    public string OnHitVFX { get; init; } = "";

    /// <summary>An effect of unit radius, for every damage check.</summary>
    public string OnDamageVFX { get; init; } = "";

    /// <summary>Played at every damage check, hit or miss, so it suits only what bursts once.</summary>
    public string OnHitSFX { get; init; } = "";

    public string OnInitSFX { get; init; } = "";

    /// <summary>On an object of its own, which outlives the projectile until it has faded.</summary>
    public Trail? Trail { get; init; }

    protected static RoguelikeCombatController Battle => RoguelikeCombatController.Required;

    /// <summary>The weapon's row at the launch: a later upgrade does not reach it.</summary>
    protected CombatWeaponData CombatWeaponData { get; private set; } = null!;

    /// <summary>The king.</summary>
    protected SceneObject Source { get; private set; } = null!;

    /// <summary>Its lifetime, if the row gives it one.</summary>
    protected AutoDestroy? autoDestroy { get; private set; }

    protected float Radius => CombatWeaponData.AoE * Battle.AoEMult;

    /// <summary>How far it gets in this frame: in units, flights or laps, as its kind counts speed.</summary>
    protected float Step => CombatWeaponData.speed * Battle.SpeedMult * Clock.Delta;

    public virtual void Init(CombatWeaponData data, SceneObject source)
    {
        if (data.duration > 0)
            autoDestroy = Owner.Add(new AutoDestroy { checkForParticles = false, destroyAfter = data.duration });
        (CombatWeaponData, Source) = (data, source);
        Trail?.Owner.SetParent(null);
        AudioController.Instance.Play2DAudioClip(OnInitSFX, rangePitch: true);
    }

    /// <summary>Called by its weapon in every frame of fighting.</summary>
    public virtual void UpdateProjectile()
    {
        UpdateMovement();
        ApplyDamage(Position);
    }

    protected virtual void UpdateMovement() => Trail?.Position = Position;

    /// <summary>True if it hurt anyone.</summary>
    protected virtual bool ApplyDamage(Vector3 position)
    {
        var hasHit = ApplyDamageToAll(Battlefield.EnemiesAround(position, Radius));
        if (hasHit)
            SpawnEffect(OnHitVFX, position);
        SpawnEffect(OnDamageVFX, position);
        AudioController.Instance.Play2DAudioClip(OnHitSFX, rangePitch: true);
        return hasHit;
    }

    protected bool ApplyDamageToAll(List<Collider> enemies)
    {
        var hitBefore = hpControllers.Count;
        foreach (var enemy in enemies)
        {
            if (Battlefield.LivingActorOf(enemy) is { } actor && !hpControllers.Contains(actor))
                ApplyDamageToHpController(actor);
        }

        return hpControllers.Count > hitBefore;
    }

    protected void ApplyDamageToHpController(HPController target)
    {
        if (!target.Exists())
            return;
        Battlefield.Strike(target, CombatWeaponData, Source);
        hpControllers.Add(target);
    }

    protected void ForgetHits() => hpControllers.Clear();

    /// <summary>For calling in every frame.</summary>
    protected void ForgetHitsEvery(float seconds)
    {
        resetCounter += Clock.Delta;
        if (resetCounter <= seconds)
            return;
        resetCounter = 0;
        ForgetHits();
    }

    protected override void OnDestroyed()
    {
        if (Trail.Exists() && Owner.IsSceneLoaded)
            Trail.Owner.Add(new AutoDestroy { destroyAfter = Trail.FadeTime });
    }

    private void SpawnEffect(string id, Vector3 position)
    {
        if (id != "")
            VFXConfig.Instance.Spawn(id, position).Scaled(Radius);
    }
}
