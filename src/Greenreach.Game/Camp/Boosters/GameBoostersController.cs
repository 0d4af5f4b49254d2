namespace Greenreach.Game.Camp.Boosters;

/// <summary>The timed bonuses. They outlive a scene, but not the app.</summary>
public sealed class GameBoostersController : SceneSingleton<GameBoostersController>
{
    /// <summary>The types that are running.</summary>
    public static HashSet<BoosterType> Activetype => PerApp.Get<Running>().Types;

    public static bool IsActive(BoosterType boosterType) => Activetype.Contains(boosterType);

    private sealed class Running
    {
        public HashSet<BoosterType> Types { get; } = [];
    }
}
