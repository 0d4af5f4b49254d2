/*
 * Rebuilds both rows from what the battle holds at the moment of the call, with the held abilities
 * first and empty slots after them. It does not follow later changes, so a panel has to call
 * BuildActiveAbilities again when it opens.
 */
namespace Greenreach.Game.Combat.Panels;

/// <summary>A row of weapon slots and a row of tome slots, which show what the king holds in this battle.</summary>
public sealed class HeldAbilities : Component
{
    public required Template ActiveAbilityComponentPrefab { get; init; }

    public required Template EmptyAbilityComponentPrefab { get; init; }

    public required SceneObject WeaponAbilityComponentParent { get; init; }

    public required SceneObject TomesAbilityComponentParent { get; init; }

    public void BuildActiveAbilities()
    {
        var (weapons, tomes) = (Abilities.Battle.GetActiveCombatWeaponControllers(), Abilities.Battle.GetActiveCombatTomes());
        WeaponAbilityComponentParent.DestroyChildren();
        TomesAbilityComponentParent.DestroyChildren();
        // Both rows get the same number of slots. With a maximum of 4, two weapons and no tomes
        // give two filled and two empty weapon slots, and four empty tome slots. Abilities held
        // beyond the maximum get no slot.
        for (var slot = 0; slot < GameConfig.Instance.CombatMaxAbilities; slot++)
        {
            if (slot < weapons.Count)
                SpawnActiveAbilityComponent(WeaponAbilityComponentParent).Init(weapons[slot]);
            else
                SpawnEmptyAbilityComponent(WeaponAbilityComponentParent, slot, isWeapon: true);

            if (slot < tomes.Count)
                SpawnActiveAbilityComponent(TomesAbilityComponentParent).Init(tomes[slot]);
            else
                SpawnEmptyAbilityComponent(TomesAbilityComponentParent, slot, isWeapon: false);
        }
    }

    private ActiveAbilityComponent SpawnActiveAbilityComponent(SceneObject parent) =>
        ActiveAbilityComponentPrefab.Spawn(parent).Require<ActiveAbilityComponent>();

    /// <summary>
    /// The index goes along because locks are set for each position, and the flag picks between the
    /// weapon locks and the tome locks.
    /// </summary>
    private void SpawnEmptyAbilityComponent(SceneObject parent, int slotIndex, bool isWeapon)
    {
        var slot = EmptyAbilityComponentPrefab.Spawn(parent).Require<EmptyAbilityComponent>();
        if (isWeapon)
            slot.InitWeapon(slotIndex);
        else
            slot.InitTome(slotIndex);
    }
}
