/*
 * Shows the weapon that the current battle level unlocks, at the level set in the configuration.
 * Display does nothing where no weapon is unlocked, while CanDisplay lets a caller find that out
 * first and turn to another offer. Accepting plays a video, and only its completion grants the
 * weapon and closes the panel; declining just closes it.
 */
using Greenreach.Game.Combat.Weapons;

namespace Greenreach.Game.Combat.Panels;

/// <summary>Before a level that opens a weapon, offers that weapon at once and a few levels up, for a video.</summary>
public sealed class CombatNewAbilityPanelController : GamePanelController<CombatNewAbilityPanelController>
{
    private const string Placement = "combat_new_ability_offer";

    public required Image Icon { get; init; }

    public required Label Name { get; init; }

    public required Label Description { get; init; }

    public required Label Level { get; init; }

    public required Button RVButton { get; init; }

    public required Button DeclineButton { get; init; }

    /// <summary>
    /// A battle level without a data row counts as one that unlocks nothing, as both give NONE.
    /// </summary>
    private static CombatWeaponType Unlocked =>
        DataLoader.Instance.GetCombatLevelData(SceneCacheController.RogueliteCombatLevelIndex)?.weaponUnlock ?? CombatWeaponType.NONE;

    public bool CanDisplay() => Unlocked != CombatWeaponType.NONE;

    public override void Display()
    {
        if (CanDisplay())
            base.Display();
    }

    protected override void InitPanel()
    {
        DeclineButton.Clicked.Listen(this, Close);
        RVButton.Clicked.Listen(this, OnRV);
    }

    protected override void DisplayInternal()
    {
        var weapon = CombatWeaponController.Of(Unlocked);
        (Icon.Sprite, Name.Text, Description.Text) = (weapon.Icon, Localized.Text(weapon.Name), Localized.Text(weapon.Description));
        // Levels are stored from 0 and shown from 1: an offer level of 2 reads 3 here, and
        // OnRVComplete grants the stored 2.
        Level.Text = $"{GameConfig.Instance.CombatNewAbilityOfferLevel + 1}";
        Outside.Publisher.RewardedAdOffered(Placement);
    }

    private void OnRV() => BattleOffers.PlayVideo(Placement, OnRVComplete);

    private void OnRVComplete()
    {
        Abilities.Battle.AddCombatWeaponController(Unlocked, GameConfig.Instance.CombatNewAbilityOfferLevel);
        Abilities.Battle.AnimateSkillCollection(callback: null);
        Close();
    }
}
