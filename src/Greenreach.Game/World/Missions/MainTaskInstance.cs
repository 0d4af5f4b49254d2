namespace Greenreach.Game.World.Missions;

/// <summary>A task of the loaded group, and how far the player has come with it.</summary>
public sealed class MainTaskInstance(MainTaskData data)
{
    public MainTaskData Data => data;

    public int CurrentValue { get; set; }

    public bool IsComplete() => CurrentValue >= Data.targetValue;

    /// <summary>Counts a report if it is one that the task still wants, and says whether it was.</summary>
    public bool Advance(MainTaskType type, string targetId, int amount)
    {
        if (type != Data.taskType || IsComplete() || (Data.targetId.Length > 0 && Data.targetId != targetId))
            return false;

        var reportsALevel = type is MainTaskType.BUILD_LEVEL or MainTaskType.SAGA_COMBAT or MainTaskType.REACH_LEVEL;
        CurrentValue = reportsALevel ? amount : CurrentValue + amount;
        return true;
    }
}
