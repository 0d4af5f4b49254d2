using Greenreach.Game.Combat.Panels;
using Greenreach.Game.Combat.Run;

namespace Greenreach.Playtest.Driving;

// Answers the panels of a battle, through the pointer only.
public partial class GameDriver
{
    private static bool IsAnOfferOpen => SceneCacheController.ActivePanels.Exists(panel => panel
        is CombatInfoController or CombatNewAbilityPanelController
        or CombatStartOfferPanelController or CombatChestOfferPanelController);

    public GameDriver UntilCardsDealt() =>
        Until(() => AreCardsDealt && CardPanel.Cards.All(card => card.ContainerCanvas.Alpha >= 1), "cards to be dealt");

    /// <summary>Takes the card of the highest worth, by default a weapon, and waits for the battle to go on.</summary>
    public GameDriver PickCard(Func<CombatAbilityComponent, float>? worth = null) =>
        UntilCardsDealt().Tap(CardPanel.Cards.MaxBy(worth ?? WorthOf)!.SelectButton)
            .Until(() => !SceneCacheController.ActivePanels.Contains(CardPanel), "the card to be taken");

    /// <summary>Reads what is said before a battle, and turns down the offer that follows, or a chest's.</summary>
    public GameDriver DeclineOffers()
    {
        for (Settle().Wait(0.1f); IsAnOfferOpen; Settle())
            Tap("close");
        return this;
    }

    /// <summary>Fights, picks cards and declines offers, until the battle is won, the king falls or the time is up.</summary>
    public GameDriver FightWithCards(float maxSeconds = 900)
    {
        var endsAt = Clock.SinceSceneLoad + maxSeconds;
        while (!Battle.IsLevelCompleted() && !King.HPController.IsDead() && Clock.SinceSceneLoad < endsAt)
        {
            if (SceneCacheController.ActivePanels.Contains(CardPanel))
                PickCard();
            else if (CanWalk)
                Fight(endsAt - Clock.SinceSceneLoad);
            else
                DeclineOffers();
        }

        return this;
    }

    public GameDriver UntilDefeatShown() => Until(() => CanTap(Overlays.LeaveButton), "the defeat to be shown");

    /// <summary>By video or for gems, whichever is on offer.</summary>
    public GameDriver Revive() =>
        UntilDefeatShown().Tap(Overlays.ReviveButton.IsUsable ? Overlays.ReviveButton : Overlays.ReviveButtonHC)
            .Until(() => !King.HPController.IsDead(), "the king to rise");

    public GameDriver PauseAndLeave() => Tap("pause", "leave battle").UntilBackFromBattle();

    /// <summary>Gives up after a defeat, or sees the victory out. In the dungeon and the portal the rating comes next.</summary>
    public GameDriver LeaveAtTheEnd()
    {
        var leadsHome = Overlays.LeaveAtTheEnd;
        if (King.HPController.IsDead())
            UntilDefeatShown().Tap(Overlays.LeaveButton);
        return leadsHome ? UntilBackFromBattle() : Wait(0.1f).Until(() => !Overlays.IsOpen(), "the overlay to end");
    }

    public GameDriver UntilBackFromBattle() =>
        Until(() => RoguelikeCombatController.Instance is null, "the battle to be left").UntilFadedIn();

    private static float WorthOf(CombatAbilityComponent card) => card.CombatTomeData switch
    {
        null => 2,
        { damageMult: > 0 } or { cooldownMult: > 0 } or { projectileCountAdd: > 0 } or { hpRegenAdd: > 0 } => 1,
        _ => 0,
    };
}
