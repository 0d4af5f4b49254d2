/*
 * Finds the player level at which a slot opens and shows the lock while the player is below it.
 * Weapon and tome slots differ only in the list of locks they use.
 */
using Greenreach.Game.Camp.Levels;

namespace Greenreach.Game.Combat.Panels;

/// <summary>A slot with nothing in it, which may still be locked until a player level.</summary>
public sealed class EmptyAbilityComponent : Component
{
    public required SceneObject LockedContainer { get; init; }

    public required Label UnlockLevel { get; init; }

    public void InitWeapon(int slotIndex) => Show(GameConfig.Instance.CombatAbilitySlotLockWeapon, slotIndex);

    public void InitTome(int slotIndex) => Show(GameConfig.Instance.CombatAbilitySlotLockTome, slotIndex);

    private void Show(IReadOnlyList<CombatAbilitySlotLock> locks, int slotIndex)
    {
        // A slot without an entry opens at 0. An unlockLevel of 4 reads 5, and the lock goes once
        // the stored level is 4.
        var opensAt = locks.FirstWith(static slot => slot.slotIndex, slotIndex)?.unlockLevel ?? 0;
        UnlockLevel.Text = $"{opensAt + 1}";
        LockedContainer.SetActive(PlayerLevelXPController.Instance.level < opensAt);
    }
}
