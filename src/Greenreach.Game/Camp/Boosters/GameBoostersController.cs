using Greenreach.Game.Camp.Tours;
using Greenreach.Game.Monetization.Store;

namespace Greenreach.Game.Camp.Boosters;

/// <summary>The timed bonuses. They outlive a scene, but not the app.</summary>
public sealed partial class GameBoostersController : SceneSingleton<GameBoostersController>
{
    /// <summary>At most one of each type, in the order in which they were first granted.</summary>
    public static List<TimedBooster> ActiveBoosters => PerApp.Get<Running>().Boosters;

    /// <summary>The types that are running.</summary>
    public static HashSet<BoosterType> Activetype => PerApp.Get<Running>().Types;

    /// <summary>A booster was granted or extended.</summary>
    public Signal<BoosterType> onBoosterActivate { get; } = new();

    /// <summary>A booster has run out, and is about to leave the list.</summary>
    public Signal<BoosterType> onBoosterDeactivate { get; } = new();

    public static bool IsActive(BoosterType boosterType) => Activetype.Contains(boosterType);

    /// <summary>The factor while the booster runs, and else 1.</summary>
    public static float Factor(BoosterType boosterType, float factor) => IsActive(boosterType) ? factor : 1;

    public static IReadOnlyList<TimedBooster> GetActiveBoosters() => ActiveBoosters;

    public static TimedBooster? GetActiveBooster(BoosterType boosterType) =>
        ActiveBoosters.FirstWith(static booster => booster.BoosterType, boosterType);

    public static BoosterConfig? GetBoosterConfig(BoosterType boosterType) => GameConfig.Instance.EntryFor(boosterType);

    public static float GetBoosterTime(BoosterType boosterType) => GetBoosterConfig(boosterType)?.BoosterTime ?? 0;

    /// <summary>Grants a booster for its standard time.</summary>
    public void ActivateDefault(BoosterType boosterType, float timeMult) =>
        Activate(boosterType, GetBoosterTime(boosterType) * timeMult * TripleBoostDurationPackController.GetBoostValue());

    /// <summary>Starts a booster or adds to its time. Without any time, it only does what it does at once.</summary>
    public void Activate(BoosterType boosterType, float time)
    {
        var timeLeft = time > 0 ? Extend(boosterType, time) : time;
        TryApplyBooster(boosterType, timeLeft);
        SpawnBoosterVFX(boosterType, timeLeft);
        onBoosterActivate.Raise(boosterType);
    }

    /// <summary>Hands a running speed booster on to a king who is new in the scene.</summary>
    public void EnablePlayerActiveBooster() => CarryOver(BoosterType.PlayerDoubleMovementSpeed);

    // The new scene's king and villagers know nothing of the speed that the last ones were given.
    protected override void OnFirstRun()
    {
        EnableWorkerActiveBooster();
        EnablePlayerActiveBooster();
    }

    protected override void OnFrame()
    {
        if (CameraHighlightController.HoldsStill)
            return;

        foreach (var booster in ActiveBoosters)
        {
            booster.BoosterTime -= Clock.Delta;
            if (booster.BoosterTime >= 0)
                continue;

            // One booster ends in a frame, and those after it in the list wait until the next to be counted down.
            onBoosterDeactivate.Raise(booster.BoosterType);
            Activetype.Remove(booster.BoosterType);
            ActiveBoosters.Remove(booster);
            return;
        }
    }

    /// <returns>The seconds that the booster now has left.</returns>
    private static float Extend(BoosterType boosterType, float seconds)
    {
        if (GetActiveBooster(boosterType) is not { } booster)
        {
            booster = new TimedBooster(boosterType, GetBoosterConfig(boosterType));
            ActiveBoosters.Add(booster);
        }

        Activetype.Add(boosterType);
        booster.BoosterTime += seconds;
        booster.StartingBoosterTime = booster.BoosterTime;
        return booster.BoosterTime;
    }

    private void EnableWorkerActiveBooster() => CarryOver(BoosterType.WorkerDoubleMovementSpeed);

    private void CarryOver(BoosterType boosterType)
    {
        if (GetActiveBooster(boosterType) is not { } booster)
            return;

        TryApplyBooster(boosterType, booster.BoosterTime);
        SpawnBoosterVFX(boosterType, booster.BoosterTime);
    }

    /// <summary>One running booster.</summary>
    public sealed class TimedBooster(BoosterType type, BoosterConfig? config)
    {
        public BoosterType BoosterType => type;

        /// <summary>Seconds left.</summary>
        public float BoosterTime { get; set; }

        /// <summary>The seconds that were left when it was last granted.</summary>
        public float StartingBoosterTime { get; set; }

        public BoosterConfig? BoosterConfig => config;
    }

    private sealed class Running
    {
        public List<TimedBooster> Boosters { get; } = [];

        public HashSet<BoosterType> Types { get; } = [];
    }
}
