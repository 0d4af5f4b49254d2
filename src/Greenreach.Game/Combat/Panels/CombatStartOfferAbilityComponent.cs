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
        var weapon = Abilities.WeaponOf(row.type);
        (CombatWeaponData, Icon.Sprite, Name.Text) = (row, weapon.Icon, Localized.Text(weapon.Name));
        Level.Text = $"{GameConfig.Instance.CombatStartOfferAbilityLevel + 1}";
        RVButton.Clicked.Listen(this, () =>
            BattleOffers.PlayVideo(CombatStartOfferPanelController.Placement, () => OnRVComplete(row.type)));
    }

    private static void OnRVComplete(CombatWeaponType type)
    {
        Abilities.Battle.AddCombatWeaponController(type, GameConfig.Instance.CombatStartOfferAbilityLevel);
        CombatStartOfferPanelController.Instance?.Close();
        Abilities.Battle.AnimateSkillCollection(callback: null);
    }
}
