using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Combat.Weapons;

namespace Greenreach.Game.Combat.Campaign;

/// <summary>A level of the campaign, as it stands for a player whose next battle is <paramref name="Progress"/>.</summary>
internal readonly record struct SagaLevel(CombatLevelData Row, int Progress)
{
    public bool IsLockedByLevel => PlayerLevel < Row.unlockLevel;

    public bool UnlocksAtNextLevel => PlayerLevel + 1 == Row.unlockLevel;

    public bool IsCompleted => !IsLockedByLevel && Row.level < Progress;

    public bool IsCurrent => !IsLockedByLevel && Row.level == Progress;

    /// <summary>Only the levels before it stand in the way.</summary>
    public bool AwaitsEarlierLevels => !IsLockedByLevel && Row.level > Progress;

    /// <summary>Players count their levels from 1.</summary>
    public string UnlockLevelText => $"{Row.unlockLevel + 1}";

    /// <summary>The weapon that it unlocks, or null.</summary>
    public CombatWeaponController? Weapon =>
        GameConfig.Instance.CombatWeaponControllers.FirstWith(static weapon => weapon.Type, Row.weaponUnlock);

    private static int PlayerLevel => PlayerLevelXPController.Instance.level;
}
