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
        Fill(WeaponAbilityComponentParent, weapons, (slot, weapon) => slot.Init(weapon), (slot, index) => slot.InitWeapon(index));
        Fill(TomesAbilityComponentParent, tomes, (slot, tome) => slot.Init(tome), (slot, index) => slot.InitTome(index));
    }

    private void Fill<T>(
        SceneObject row,
        IReadOnlyList<T> held,
        Action<ActiveAbilityComponent, T> showHeld,
        Action<EmptyAbilityComponent, int> showEmpty)
    {
        row.DestroyChildren();
        for (var index = 0; index < GameConfig.Instance.CombatMaxAbilities; index++)
        {
            if (index < held.Count)
                showHeld(ActiveAbilityComponentPrefab.Spawn(row).Require<ActiveAbilityComponent>(), held[index]);
            else
                showEmpty(EmptyAbilityComponentPrefab.Spawn(row).Require<EmptyAbilityComponent>(), index);
        }
    }
}
