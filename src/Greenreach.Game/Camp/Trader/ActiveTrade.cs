namespace Greenreach.Game.Camp.Trader;

/// <summary>A running or finished trade, as it is saved.</summary>
public sealed class ActiveTrade
{
    public string itemId = "";
    public int amount = 1;

    /// <summary>Seconds left. Below 0 the trade is finished.</summary>
    public float time;
}
