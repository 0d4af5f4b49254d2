using Greenreach.Game.Camp.King;
using Greenreach.Game.Combat.Run;

namespace Greenreach.Game.Combat.Weapons;

/// <summary>
/// One of the weapons that the king can take up in a battle, where it fires by itself. It moves its own projectiles, so
/// they stand still whenever it does.
/// </summary>
public abstract class CombatWeaponController : ConfigAsset
{
    private float currentCooldown;
    private bool pause;

    /// <summary>What it throws, casts or drops. A weapon that only strikes around the king has none.</summary>
    public Template? ProjectilePrefab { get; init; }

    public required CombatWeaponType Type { get; init; }

    /// <summary>The key of its name.</summary>
    public string Name => $"Weapon.{Type}.Name";

    /// <summary>The key of the line that says what it does.</summary>
    public string Description => $"Weapon.{Type}.Description";

    public required Sprite Icon { get; init; }

    /// <summary>Played each time it fires.</summary>
    public required string SFX { get; init; }

    /// <summary>An effect of unit radius, for a weapon that works on the ground around the king.</summary>
    public string VFX { get; init; } = "";

    /// <summary>The row of the level at which it is held.</summary>
    public CombatWeaponData CombatWeaponData { get => field ?? RowOf(0); set; }

    protected static RoguelikeCombatController Battle => RoguelikeCombatController.Required;

    protected static SceneObject King => PlayerController.Required.Owner;

    /// <summary>Where most projectiles set out from.</summary>
    protected static Vector3 Muzzle => King.Position + Vector3.UnitY;

    protected List<CombatProjectileController> projectiles { get; } = [];

    protected int ProjectileCount => CombatWeaponData.projectileCount + Battle.AddedProjectils;

    protected float Radius => CombatWeaponData.AoE * Battle.AoEMult;

    private static bool MustHalt => RoguelikeCombatController.IsInterrupted || Battle.IsLevelCompleted();

    /// <summary>The one weapon of that type.</summary>
    public static CombatWeaponController Of(CombatWeaponType type) =>
        GameConfig.Instance.CombatWeaponControllers.First(weapon => weapon.Type == type);

    /// <param name="forceRefresh">Clears what it has out and fires at once, instead of after a first cooldown.</param>
    public virtual void Init(int level, bool forceRefresh)
    {
        CombatWeaponData = RowOf(level);
        if (forceRefresh)
        {
            Cleanup();
            Start();
        }

        currentCooldown = CombatWeaponData.cooldown;
    }

    /// <summary>Called by the battle in every frame, also while it stands still.</summary>
    public virtual void Update()
    {
        var wasPaused = pause;
        pause = MustHalt;
        if (!pause)
            UpdateInternal();
        else if (!wasPaused)
            Cleanup();
    }

    /// <summary>Fires once.</summary>
    protected virtual void Start() => AudioController.Instance.Play2DAudioClip(SFX, rangePitch: true);

    protected abstract void UpdateInternal();

    /// <summary>Takes what it has out of the world, as a halt begins or before it is upgraded.</summary>
    protected virtual void Cleanup() { }

    /// <summary>Counts the cooldown down by a frame. True if it ran out, and so starts over.</summary>
    protected bool RunCooldown(float pace = 1)
    {
        currentCooldown -= Clock.Delta * Battle.CooldownMult * pace;
        if (currentCooldown >= 0)
            return false;
        currentCooldown = CombatWeaponData.cooldown;
        return true;
    }

    protected T Launch<T>(Vector3 position, Quaternion? facing = null)
        where T : CombatProjectileController
    {
        var template = ProjectilePrefab ?? throw new InvalidOperationException($"{Type} has no projectile.");
        var projectile = template.Spawn(position, facing).Require<T>();
        projectile.Init(CombatWeaponData, King);
        projectiles.Add(projectile);
        return projectile;
    }

    protected void UpdateProjectileMovement()
    {
        projectiles.RemoveAll(static projectile => projectile.IsDestroyed);
        for (var i = 0; i < projectiles.Count; i++)
            projectiles[i].UpdateProjectile();
    }

    protected void CleanupProjectiles()
    {
        foreach (var projectile in projectiles)
            projectile.Owner.Destroy();
        projectiles.Clear();
    }

    /// <summary>Plays <see cref="VFX"/> at the weapon's radius, and has it travel with the king.</summary>
    protected AnchorObject SpawnEffectOnKing()
    {
        var follower = VFXConfig.Instance.Spawn(VFX, King.Position).Scaled(Radius).Add(new AnchorObject());
        follower.AnchorTo(King, Vector3.Zero, localOffset: false, autoDestroyIfAttached: true);
        return follower;
    }

    private CombatWeaponData RowOf(int level) =>
        DataLoader.Instance.GetCombatWeaponData(Type, level) ?? throw new KeyNotFoundException($"{Type} has no level {level}.");
}
