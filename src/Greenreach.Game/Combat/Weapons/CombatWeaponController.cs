namespace Greenreach.Game.Combat.Weapons;

/// <summary>One of the weapons that the king can take up in a battle.</summary>
public abstract class CombatWeaponController : ConfigAsset
{
    public required CombatWeaponType Type { get; init; }

    /// <summary>The row of the level at which it is held.</summary>
    public CombatWeaponData CombatWeaponData { get => field ?? RowOf(0); set; }

    public virtual void Init(int level, bool forceRefresh) => CombatWeaponData = RowOf(level);

    /// <summary>Called by the battle in every frame.</summary>
    public abstract void Update();

    private CombatWeaponData RowOf(int level) =>
        DataLoader.Instance.GetCombatWeaponData(Type, level) ?? throw new KeyNotFoundException($"{Type} has no level {level}.");
}
