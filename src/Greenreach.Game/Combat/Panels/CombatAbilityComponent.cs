/*
 * Fills one card from a weapon row or a tome row, and gives that ability to the battle when the
 * card is clicked. One of the two Init overloads has to run before AddAbility, because the row it
 * stores decides which kind is granted. A click grants the ability, then closes the selection
 * panel and pulses the haptics; AddAbility alone only grants, so a caller can take a card without
 * closing anything.
 */
using Greenreach.Game.Combat.Weapons;

namespace Greenreach.Game.Combat.Panels;

/// <summary>A card: a new weapon, the next level of one held, or a tome.</summary>
public sealed class CombatAbilityComponent : Component
{
    private const float IntroSeconds = 0.3f;

    public required AlphaGroup ContainerCanvas { get; init; }

    public required Button SelectButton { get; init; }

    public required Image Icon { get; init; }

    public required Label Name { get; init; }

    public required Label Description { get; init; }

    public required Label Level { get; init; }

    public required SceneObject NewContainer { get; init; }

    public required SceneObject MaxContainer { get; init; }

    /// <summary>Null on a tome's card.</summary>
    public CombatWeaponData? CombatWeaponData { get; private set; }

    /// <summary>Null on a weapon's card.</summary>
    public CombatTomeData? CombatTomeData { get; private set; }

    public void Init(CombatWeaponData row, bool interactable)
    {
        var weapon = CombatWeaponController.Of(row.type);
        (CombatWeaponData, SelectButton.Interactable) = (row, interactable);
        (Icon.Sprite, Name.Text) = (weapon.Icon, Localized.Text(weapon.Name));
        // Row levels count from 0, so a row at 0 introduces the weapon and a later one tells what
        // the upgrade brings.
        Description.Text = row.level == 0 ? Localized.Text(weapon.Description) : AbilityTexts.GetCombatWeaponUpgradeDescription(row);
        ShowRank(row.level, isNew: !Abilities.Battle.HasCombatWeapon(row.type), row.IsTopLevel());
    }

    public void Init(CombatTomeData row, bool interactable)
    {
        var held = Abilities.Battle.GetActiveCombatTome(row.id);
        (CombatTomeData, SelectButton.Interactable) = (row, interactable);
        (Icon.Sprite, Name.Text) = (DataLoader.Instance.GetIcon(row.icon), Localized.Text(row.name));
        Description.Text = AbilityTexts.GetTomeDescription(row);
        // The sum is null for a tome not held, and then becomes 0. A tome held at level 2 gives 3,
        // which ShowRank prints as 4, while a new one prints 1.
        ShowRank(held?.level + 1 ?? 0, isNew: held is null, isTop: false);
    }

    public void AnimateIntro(float delay)
    {
        (ContainerCanvas.Alpha, ContainerCanvas.Interactable) = (0, false);
        // The card takes clicks as soon as its fade starts, not when it ends, and stays dead
        // during the delay before that.
        ContainerCanvas.FadeTo(1, IntroSeconds).After(delay).Unscaled()
            .OnStart(() => ContainerCanvas.Interactable = true)
            .OnComplete(() => AudioController.Instance.Play2DAudioClip("pop", rangePitch: true));
    }

    public void AddAbility()
    {
        if (CombatWeaponData is { } weapon)
            Abilities.Battle.AddCombatWeaponController(weapon.type, weapon.level);
        else
            Abilities.Battle.AddCombatTome(CombatTomeData, multiplier: 1);
    }

    protected override void OnCreated() => SelectButton.Clicked.Listen(this, OnSelect);

    private void ShowRank(int level, bool isNew, bool isTop)
    {
        Level.Text = $"{level + 1}";
        NewContainer.SetActive(isNew);
        MaxContainer.SetActive(isTop);
    }

    private void OnSelect()
    {
        AddAbility();
        CombatAbilitySelectionPanelController.Instance?.Close();
        Haptics.Pulse(HapticStrength.Light);
    }
}
