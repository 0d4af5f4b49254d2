namespace Greenreach.Game.Monetization.Store;

/// <summary>The factor on the power of troops. Every player has this pack.</summary>
public static class DoubleArmyPowerPackController
{
    public static int GetBoostValue() => 2;
}
