namespace Greenreach.Game.Foundation.Sheets;

/// <summary>Where the king wears a piece of gear. The sheet holds these names.</summary>
public enum GearType
{
    Weapon,
    Armor,
    Helmet,
    Trinket,
    Horse,
}
