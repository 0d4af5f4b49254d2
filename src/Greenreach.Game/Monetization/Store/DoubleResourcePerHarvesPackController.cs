namespace Greenreach.Game.Monetization.Store;

/// <summary>The factor on the produce of each harvested stack. Every player has this pack.</summary>
public static class DoubleResourcePerHarvesPackController
{
    public static int GetBoostValue() => 2;
}
