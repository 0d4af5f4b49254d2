namespace Greenreach.Game.Foundation.Sheets;

/// <summary>Sheets hold these names, and saves their numbers.</summary>
public enum Rarity
{
    Common,
    Uncommon,
    Rare,
    Epic,
    Legendary,
}
