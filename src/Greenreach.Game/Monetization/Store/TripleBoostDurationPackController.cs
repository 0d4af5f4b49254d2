namespace Greenreach.Game.Monetization.Store;

/// <summary>The factor on the time of a standard booster. Every player has this pack.</summary>
public static class TripleBoostDurationPackController
{
    public static float GetBoostValue() => 2.5f;
}
