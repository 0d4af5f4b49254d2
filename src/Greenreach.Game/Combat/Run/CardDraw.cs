using Greenreach.Game.Camp.Levels;

namespace Greenreach.Game.Combat.Run;

/// <summary>How the cards of weapons and tomes are dealt: by chance, and only into the slots that the king has opened.</summary>
internal static class CardDraw
{
    /// <summary>The slots open at the king's own level, not at the level within the battle.</summary>
    public static int CountOpen(IEnumerable<CombatAbilitySlotLock> slots) =>
        slots.Count(slot => slot.unlockLevel <= PlayerLevelXPController.Instance.level);

    public static IEnumerable<T> Draw<T>(IEnumerable<T> candidates, int count)
    {
        List<T> deck = [.. candidates];
        Chance.Gameplay.Shuffle(deck);
        return deck.Take(count);
    }
}
