namespace Greenreach.Game.Camp.Trader;

/// <summary>How the scene cache finds the scene's trader.</summary>
public static class SceneTrader
{
    extension(SceneCacheController)
    {
        public static TraderBuilding? GetTraderBuilding() => Scene.Find<TraderBuilding>();
    }
}
