/*
 * Fills one ability slot; both Init overloads reduce what is held to an icon, a level and a
 * top-level flag for Show.
 */
using Greenreach.Game.Combat.Run;
using Greenreach.Game.Combat.Weapons;

namespace Greenreach.Game.Combat.Panels;

/// <summary>The slot of a weapon or a tome that the king holds.</summary>
public sealed class ActiveAbilityComponent : Component
{
    public required Image Icon { get; init; }

    public required Label level { get; init; }

    public required SceneObject MaxState { get; init; }

    public void Init(CombatWeaponController weapon) =>
        Show(weapon.Icon, weapon.CombatWeaponData.level, weapon.CombatWeaponData.IsTopLevel());

    /// <summary>
    /// A tome never gets the mark for the highest level.
    /// </summary>
    public void Init(ActiveCombatTome tome) => Show(DataLoader.Instance.GetIcon(tome.data.icon), tome.level, isTop: false);

    /// <summary>
    /// Levels are held from 0 and shown from 1.
    /// </summary>
    private void Show(Sprite? icon, int heldLevel, bool isTop)
    {
        (Icon.Sprite, level.Text) = (icon, $"{heldLevel + 1}");
        MaxState.SetActive(isTop);
    }
}
