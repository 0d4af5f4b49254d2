using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Monetization.Analytics;

namespace Greenreach.Game.World.Missions;

/// <summary>
/// Leads the player through the rows of the mission sheet. Every task of the current group gathers progress, but they
/// complete one at a time, in order.
/// </summary>
public sealed partial class MainTaskHUD : SceneSingleton<MainTaskHUD>
{
    private const string BellSound = "bell_ring_short";

    private readonly List<MainTaskInstance> activeTaskGroup = [];
    private int activeTaskGroupIndex;
    private bool active;

    /// <summary>
    /// Raised with the kind, the target id ("" for none) and the amount of whatever a mission might ask for. In a scene
    /// without missions the report is lost.
    /// </summary>
    public static Signal<MainTaskType, string, int> NotifyUpdate => PerApp.Get<Shared>().NotifyUpdate;

    /// <summary>A task completes by itself when a report fills it. Otherwise it waits for a tap on the card.</summary>
    public bool AutoCollect { get; set; } = true;

    /// <summary>The sheet row of the active task, which is also the number of tasks done.</summary>
    public static int TaskIndex
    {
        get => Database.Instance.GetData(SaveKeys.MainTaskIndex, 0);
        private set => Database.Instance.SetData(SaveKeys.MainTaskIndex, value, save: true);
    }

    public MainTaskInstance? GetActiveTask() =>
        activeTaskGroupIndex < activeTaskGroup.Count ? activeTaskGroup[activeTaskGroupIndex] : null;

    /// <summary>Fills the active task, which then waits for a tap on the card.</summary>
    public void ForceCompleteTask()
    {
        if (GetActiveTask() is not { } task)
            return;

        task.CurrentValue = task.Data.targetValue;
        UpdateUI(fullRefresh: false);
    }

    /// <summary>Moves on to the next task, if the active one is complete.</summary>
    public void OnTaskComplete()
    {
        if (GetActiveTask() is not { } task || !task.IsComplete())
            return;

        AudioController.Instance.Play2DAudioClip(BellSound, rangePitch: true);
        if (!AutoCollect)
            Haptics.Pulse(HapticStrength.Heavy);

        AnalyticsManager.Instance.SendMainTaskComplete(TaskIndex);
        Outside.Publisher.MissionCompleted(MissionName(task), task.Data.rewardItem);
        TaskIndex++;
        UnpaidTasks++;
        StopGuiding();
        StartNextTask();
        Minimise();
    }

    protected override void InitSingleton()
    {
        active = SwitchMissionsOn();
        NotifyUpdate.Listen(this, OnNotifyUpdate);
        InitCard();
    }

    protected override void OnFirstRun()
    {
        LoadTaskGroup();
        TryHighlightMissionOnStart();
        if (UnpaidTasks > 0)
            Minimise();
    }

    protected override void OnDestroyed() => PayRewards(celebrate: false);

    /// <summary>Missions start at the first tree, so a save that is already past level 0 does without them.</summary>
    private static bool SwitchMissionsOn()
    {
        var isOn = Database.Instance.GetData(SaveKeys.MainTaskActive, false) || PlayerLevelXPController.Instance.level <= 0;
        Database.Instance.SetData(SaveKeys.MainTaskActive, isOn, save: true);
        return isOn;
    }

    private static string MissionName(MainTaskInstance task) => $"{TaskIndex}_{task.Data.targetId}";

    private static void StoreValue(int position, int value) =>
        Database.Instance.SetData(SaveKeys.MainTaskGroupValue(position), value, save: true);

    private void LoadTaskGroup()
    {
        if (active && DataLoader.Instance.GetMainTask(TaskIndex) is { } current)
        {
            foreach (var (position, row) in DataLoader.Instance.GetAllTaskForGroup(current.groupId).Index())
            {
                var value = Database.Instance.GetData(SaveKeys.MainTaskGroupValue(position), 0);
                activeTaskGroup.Add(new MainTaskInstance(row) { CurrentValue = value });
                if (ReferenceEquals(row, current))
                    activeTaskGroupIndex = position;
            }

            UpdateTaskGroupTargets();
        }

        if (GetActiveTask() is { } task)
            Outside.Publisher.MissionStarted(MissionName(task));

        UpdateUI(fullRefresh: true);
    }

    private void OnNotifyUpdate(MainTaskType type, string targetId, int amount)
    {
        var hasChanged = false;
        for (var position = 0; position < activeTaskGroup.Count; position++)
        {
            if (!activeTaskGroup[position].Advance(type, targetId, amount))
                continue;

            StoreValue(position, activeTaskGroup[position].CurrentValue);
            hasChanged = true;
        }

        if (!hasChanged)
            return;

        UpdateUI(fullRefresh: false);
        if (AutoCollect)
            OnTaskComplete();
    }

    private void StartNextTask()
    {
        activeTaskGroupIndex++;
        if (GetActiveTask() is null)
        {
            ResetTaskGroup();
            LoadTaskGroup();
            return;
        }

        UpdateTaskGroupTargets();
        UpdateUI(fullRefresh: true);
        if (AutoCollect)
            OnTaskComplete();
    }

    private void ResetTaskGroup()
    {
        for (var position = 0; position < activeTaskGroup.Count; position++)
            StoreValue(position, 0);

        activeTaskGroup.Clear();
        activeTaskGroupIndex = 0;
    }

    private sealed class Shared
    {
        public Signal<MainTaskType, string, int> NotifyUpdate { get; } = new();

        public bool HighlightOnStart { get; set; }
    }
}
