namespace Greenreach.Game.Camp.Inventory;

/// <summary>A tome that an owned piece brings.</summary>
/// <param name="multipler">The factor that the piece's level puts on the tome's effect.</param>
/// <param name="index">Its place among the piece's tomes, counting the rarities that bring none.</param>
public sealed record RuntimeTomeStat(GearInstance gearInstance, GearData gearData, string id, float multipler, int index)
{
    /// <summary>The rarity that grants it.</summary>
    public Rarity rarity => (Rarity)index;
}
