using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Foundation.Widgets;
using Greenreach.Game.Monetization.Store;

namespace Greenreach.Game.Combat.Panels;

/// <summary>A panel that deals a hand of weapons and tomes, all of which can be had at once for a video or for gems.</summary>
public abstract class CardDealingPanel<T> : GamePanelController<T>
    where T : CardDealingPanel<T>
{
    private const float TomeChance = 0.5f;

    private readonly List<CombatAbilityComponent> combatAbilityComponents = [];
    private int takeAllCount;

    public required Template AbilityComponentPrefab { get; init; }

    public required SceneObject AbilityComponentParent { get; init; }

    /// <summary>The player's gems.</summary>
    public required Label HCtext { get; init; }

    /// <summary>Takes all for gems.</summary>
    public required Button HCButton { get; init; }

    public required Label TakeAllHCPrice { get; init; }

    public IReadOnlyList<CombatAbilityComponent> Cards => combatAbilityComponents;

    /// <summary>Takes all for a video.</summary>
    protected abstract Button VideoButton { get; }

    /// <summary>Names taking all, as a video and as a payment.</summary>
    protected abstract string TakeAllPlacement { get; }

    protected abstract bool CanPickOne { get; }

    public int GetTakeAllHCCost() => BattleOffers.Price(GameConfig.Instance.CombatRVTakeAllHCBaseCost, takeAllCount);

    protected override void InitPanel()
    {
        HeldAmount.ShowGemsOn(HCtext);
        VideoButton.Clicked.Listen(this, OnTakeAll);
        HCButton.Clicked.Listen(this, OnHCTakeAll);
    }

    protected override void DisplayInternal()
    {
        PlayerController.Instance?.SetControl(false);
        BuildAbilitySelection();
        UpdateTakeAllButton();
    }

    protected void BuildAbilitySelection()
    {
        combatAbilityComponents.DestroyAll();
        var (weapons, tomes) = (WeaponsOnOffer(), TomesOnOffer());
        var isArmed = Abilities.Battle.GetActiveCombatWeaponControllers().Count > 0;

        for (var number = 1; number <= GameConfig.Instance.CombatAbilitySelectionCount && weapons.Count + tomes.Count > 0; number++)
        {
            var card = combatAbilityComponents.AddFrom(AbilityComponentPrefab, AbilityComponentParent);
            var wantsTome = isArmed && Chance.Gameplay.Value() >= TomeChance;
            if (weapons.Count == 0 || (wantsTome && tomes.Count > 0))
                card.Init(tomes.DrawOne(), CanPickOne);
            else
                card.Init(weapons.DrawOne(), CanPickOne);
            card.AnimateIntro(DisplayDelayTime + AnimationTime * (number + 1) / 2);
        }
    }

    /// <summary>Hides the panel at once, but keeps the fight still until the king has taken his new power in.</summary>
    protected void AnimateClose()
    {
        ContainerCanvas.CancelTweens();
        Container.SetActive(false);
        Abilities.Battle.AnimateSkillCollection(() =>
        {
            // The king walks meanwhile, and may have opened the panel again at another chest.
            if (!ContainerCanvas.IsTweening() && !IsOpen())
                base.Close();
        });
    }

    private static List<CombatWeaponData> WeaponsOnOffer() =>
        Abilities.Battle.GetRandomCombatWeaponControllers(Abilities.Battle.GetUnlockedWeaponSlotCount());

    private static List<CombatTomeData> TomesOnOffer() =>
        Abilities.Battle.GetRandomCombatTomeControllers(Abilities.Battle.GetUnlockedTomeSlotCount());

    private void UpdateTakeAllButton()
    {
        var offersVideo = takeAllCount < GameConfig.Instance.CombatRVTakeAllCount;
        BattleOffers.ShowOneOf(VideoButton, HCButton, offersVideo, TakeAllPlacement);
        TakeAllHCPrice.Text = $"{GetTakeAllHCCost()}";
    }

    private void OnTakeAll() => BattleOffers.PlayVideo(TakeAllPlacement, OnTakeAllComplete);

    private void OnHCTakeAll()
    {
        if (Gems.TrySpend(GetTakeAllHCCost(), TakeAllPlacement))
            OnTakeAllComplete();
    }

    private void OnTakeAllComplete()
    {
        foreach (var card in combatAbilityComponents)
            card.AddAbility();
        takeAllCount++;
        AnimateClose();
    }
}
