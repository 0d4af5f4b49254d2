using Greenreach.Game.Camp.Trader;

namespace Greenreach.Game.Foundation.Flow;

public static partial class SceneCacheController
{
    public static TraderBuilding? GetTraderBuilding() => Scene.Find<TraderBuilding>();
}
