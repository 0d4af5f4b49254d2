namespace Greenreach.Game.Foundation.Sheets;

/// <summary>One of the king's stats. Sheets and save keys hold these names.</summary>
public enum StatType
{
    Damage,
    AttackDelay,
    Health,
    MovementSpeed,
    HarvestRadius,
    HarvestDelay,
}
