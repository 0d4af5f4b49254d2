/*
 * Asks the battle for candidate weapons and spawns a card for each one drawn, up to three. Display
 * opens the panel only from the configured battle level on and with at least one candidate, and
 * otherwise does nothing. The cards grant the weapon and close the panel themselves, while
 * declining closes it without a grant.
 */
using Greenreach.Game.Foundation.Widgets;

namespace Greenreach.Game.Combat.Panels;

/// <summary>Before the later levels, offers one of up to three weapons to start with, for a video.</summary>
public sealed class CombatStartOfferPanelController : GamePanelController<CombatStartOfferPanelController>
{
    internal const string Placement = "combat_start_offer";

    private const int MostCards = 3;

    private readonly List<CombatStartOfferAbilityComponent> combatStartOfferAbilityComponents = [];

    public required Template CombatStartOfferAbilityComponentPrefab { get; init; }

    public required SceneObject CombatStartOfferAbilityComponentContainer { get; init; }

    public required Button DeclineButton { get; init; }

    public IReadOnlyList<CombatStartOfferAbilityComponent> Cards => combatStartOfferAbilityComponents;

    /// <summary>
    /// Candidates are asked for again when the cards are dealt, so this settles whether there are
    /// some, not which ones appear.
    /// </summary>
    public bool CanDisplay() =>
        SceneCacheController.RogueliteCombatLevelIndex >= GameConfig.Instance.CombatStartOfferMinSagaLevel && Candidates().Count > 0;

    public override void Display()
    {
        if (CanDisplay())
            base.Display();
    }

    protected override void InitPanel() => DeclineButton.Clicked.Listen(this, Close);

    protected override void DisplayInternal()
    {
        // Old cards go first, as the loop below counts this list towards the three.
        combatStartOfferAbilityComponents.DestroyAll();
        for (var deck = Candidates(); deck.Count > 0 && Cards.Count < MostCards;)
        {
            combatStartOfferAbilityComponents
                .AddFrom(CombatStartOfferAbilityComponentPrefab, CombatStartOfferAbilityComponentContainer)
                .Init(deck.DrawOne());
        }

        Outside.Publisher.RewardedAdOffered(Placement);
    }

    private static List<CombatWeaponData> Candidates() => Abilities.Battle.GetRandomCombatWeaponControllers(MostCards);
}
