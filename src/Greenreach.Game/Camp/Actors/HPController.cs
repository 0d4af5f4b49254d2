namespace Greenreach.Game.Camp.Actors;

/// <summary>An actor's health and team. It turns damage into feedback, death and revival.</summary>
public sealed partial class HPController : Component
{
    private int currentHP;
    private int currentMaxHP;
    private bool init;

    /// <summary>The maximum before any scaling.</summary>
    public required int HP { get; set; }

    /// <summary>Actors attack only those with another tag.</summary>
    public required string TeamTag { get; set; }

    public bool DestroyIfDead { get; set; }

    /// <summary>For the looks that a template binds to a death; raised before <see cref="onDeathDelegate"/>.</summary>
    public Signal OnDeath { get; } = new();

    /// <summary>For the looks that a template binds to a revival; raised before <see cref="onReviveDelegate"/>.</summary>
    public Signal OnRevive { get; } = new();

    /// <summary>With true if the actor was destroyed alive, which the end of a scene does not count as.</summary>
    public Signal<HPController, bool> onDeathDelegate { get; } = new();

    public Signal<HPController> onReviveDelegate { get; } = new();

    /// <summary>With the damage and the attacker, for a hit that the actor survives.</summary>
    public Signal<HPController, int, SceneObject?> onBeingHit { get; } = new();

    public Signal<HPController> onHealFull { get; } = new();

    /// <summary>Fills the health once, at creation or at the first use before it.</summary>
    public void ForceInit()
    {
        if (init)
            return;
        init = true;
        currentHP = currentMaxHP = HP;
    }

    public bool IsDead() => GetCurrentHP() <= 0;

    public float GetHPPerc() => (float)GetCurrentHP() / currentMaxHP;

    public int GetCurrentHP()
    {
        ForceInit();
        return currentHP;
    }

    public int GetCurrentMaxHP()
    {
        ForceInit();
        return currentMaxHP;
    }

    public void Hit(int Damage, SceneObject? source)
    {
        if (IsDead())
            return;
        currentHP = Math.Max(currentHP - Damage, 0);
        ShowHit();
        if (IsDead())
        {
            Die();
            return;
        }

        Flash();
        onBeingHit.Raise(this, Damage, source);
    }

    /// <summary>Does nothing for the dead.</summary>
    public void Heal(int Amount)
    {
        if (!IsDead())
            currentHP = Math.Min(currentHP + Amount, currentMaxHP);
    }

    /// <summary>Revives the dead too.</summary>
    public void HealFull()
    {
        if (IsDead())
            Revive();
        else
            currentHP = currentMaxHP;
        onHealFull.Raise(this);
    }

    public void Revive()
    {
        if (!IsDead())
            return;
        Animate(ReviveAnimationTrigger);
        currentHP = currentMaxHP;
        OnRevive.Raise();
        onReviveDelegate.Raise(this);

        // A fall may have tipped him over: he gets up facing the way that he faced.
        Owner.Turned(yaw: Turn.YawOf(Vector3.UnitZ.Rotated(Owner.LocalRotation)));
    }

    /// <summary>Sets the maximum. A wound stays unless <paramref name="overrideCurrent"/> is set.</summary>
    public void OverrideHP(int newHP, bool overrideCurrent, bool overrideBaseline)
    {
        ForceInit();
        if (overrideCurrent || newHP < currentHP || currentHP == currentMaxHP)
            currentHP = newHP;
        currentMaxHP = newHP;
        if (overrideBaseline)
            HP = newHP;
    }

    /// <summary>Sets the maximum to a multiple of <see cref="HP"/>.</summary>
    public void OverrideHPPerc(float percentage, bool overrideCurrent) =>
        OverrideHP((int)(HP * percentage), overrideCurrent, overrideBaseline: false);

    protected override void OnCreated() => ForceInit();

    protected override void OnDestroyed()
    {
        if (!IsDead() && Owner.IsSceneLoaded)
            AnnounceDeath(fromDestroy: true);
    }

    private void Die()
    {
        Animate(DeathAnimationTrigger);
        AnnounceDeath(fromDestroy: false);
        ShowDeath();
        if (DestroyIfDead)
            Owner.Destroy();
    }

    private void AnnounceDeath(bool fromDestroy)
    {
        OnDeath.Raise();
        onDeathDelegate.Raise(this, fromDestroy);
    }
}
