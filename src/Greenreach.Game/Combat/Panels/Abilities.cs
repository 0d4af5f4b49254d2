using Greenreach.Game.Combat.Run;

namespace Greenreach.Game.Combat.Panels;

/// <summary>Look-ups that the cards, the slots and their panels share.</summary>
internal static class Abilities
{
    public static RoguelikeCombatController Battle => RoguelikeCombatController.Required;

    public static bool IsTopLevel(this CombatWeaponData row) =>
        DataLoader.Instance.GetCombatWeaponData(row.type, row.level + 1) is null;

    /// <summary>Takes one out by chance, so that it is not dealt twice.</summary>
    public static T DrawOne<T>(this List<T> deck)
    {
        var drawn = Chance.Gameplay.Pick(deck);
        deck.Remove(drawn);
        return drawn;
    }
}
