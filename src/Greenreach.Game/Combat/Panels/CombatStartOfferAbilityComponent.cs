/*
 * Shows one weapon at the configured starting level and grants it once its video has completed,
 * then closes the offer panel. Init has to run before the button does anything, as it both stores
 * the row and attaches the click.
 */
using Greenreach.Game.Combat.Weapons;

namespace Greenreach.Game.Combat.Panels;

/// <summary>One weapon of the offer before a battle.</summary>
public sealed class CombatStartOfferAbilityComponent : Component
{
    public required Image Icon { get; init; }

    public required Label Name { get; init; }

    public required Label Level { get; init; }

    public required Button RVButton { get; init; }

    public CombatWeaponData? CombatWeaponData { get; private set; }

    public void Init(CombatWeaponData row)
    {
        var weapon = CombatWeaponController.Of(row.type);
        (CombatWeaponData, Icon.Sprite, Name.Text) = (row, weapon.Icon, Localized.Text(weapon.Name));
        Level.Text = $"{GameConfig.Instance.CombatStartOfferAbilityLevel + 1}";
        RVButton.Clicked.Listen(this, OnRV);
    }

    private void OnRV() => BattleOffers.PlayVideo(CombatStartOfferPanelController.Placement, OnRVComplete);

    private void OnRVComplete()
    {
        // The row supplies only the weapon's type; the level comes from the configuration, the
        // same value that the label shows plus one.
        Abilities.Battle.AddCombatWeaponController(CombatWeaponData!.type, GameConfig.Instance.CombatStartOfferAbilityLevel);
        CombatStartOfferPanelController.Instance?.Close();
        Abilities.Battle.AnimateSkillCollection(callback: null);
    }
}
