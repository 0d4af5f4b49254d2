using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Land;
using Greenreach.Game.World.Missions;

namespace Greenreach.Game.Camp.Harvest;

/// <summary>Where villagers leave their loads, and where their work piles up while the player is away. The king empties it.</summary>
public sealed partial class StackBox : Component
{
    private bool enableOfflineCollect = true;

    public int MaxSize { get; set; } = 10;

    /// <summary>The item that it gains while the player is away.</summary>
    public string OfflineCollectProduceId { get; set; } = "";

    /// <summary>How many it gains in each period away.</summary>
    public int OfflineEarningsMult { get; set; } = 1;

    /// <summary>Idle villagers line up along its forward direction.</summary>
    public SceneObject? WorkerIdlePivot { get; init; }

    public int CurrentStack { get; private set; }

    /// <summary>Counts by item id.</summary>
    public Dictionary<string, int> CollectedHarvestProduces { get; } = [];

    private string ContentsKey => field ??= SaveKeys.StackedCounts(Require<UniqueID>().ID);

    private string TimeKey => field ??= SaveKeys.StackedTime(Require<UniqueID>().ID);

    private bool ProducesOffline => enableOfflineCollect && OfflineCollectProduceId != "";

    public bool IsMax() => CurrentStack >= MaxSize;

    public void SetOfflineCollect(bool enable) => enableOfflineCollect = enable;

    public void SetContextUI(bool active)
    {
        if (active)
            Get<ContextUIAttacher>()?.AttachContextUI();
        else
            Get<ContextUIAttacher>()?.DeattachContextUI();
    }

    public void AddStack(int amount, string produceId)
    {
        if (IsMax())
            return;

        CollectedHarvestProduces[produceId] = CollectedHarvestProduces.GetValueOrDefault(produceId) + amount;
        CurrentStack = Math.Min(CurrentStack + amount, MaxSize);
        SaveContents();
    }

    // Not at its creation, because only now has its building surely said how much it holds.
    protected override void OnFirstRun()
    {
        foreach (var (id, count) in Database.Instance.GetData<Dictionary<string, int>>(ContentsKey, []).ToArray())
            Fill(id, count);

        LoadOfflineCollectProduce();
        SceneAttachment.ListenPause(this, paused =>
        {
            if (!paused)
                LoadOfflineCollectProduce();
        });
    }

    // Noted in every frame, so that whenever and however the game ends, time that was played is not paid again as time away.
    protected override void OnFrame() => SaveStackTime();

    protected override void OnBodyStay(Collider other)
    {
        if (CurrentStack == 0 || CircleLandController.Instance is { IsAnimating: true })
            return;
        if (other.Get<PlayerController>() is not { } king)
            return;

        FlyPileTo(king.Owner);
        foreach (var (id, count) in CollectedHarvestProduces.ToArray())
        {
            king.Require<HarvesterController>().AddStacks(id, count);
            MainTaskHUD.NotifyUpdate.Raise(MainTaskType.HARVEST, id, count);
        }

        CollectedHarvestProduces.Clear();
        CurrentStack = 0;
        SaveContents();
    }

    private void LoadOfflineCollectProduce()
    {
        if (ProducesOffline)
        {
            var away = Clock.UtcNow - Database.Instance.GetData(TimeKey, Clock.UtcNow);
            var earned = Math.Ceiling(away.TotalSeconds * OfflineEarningsMult / GameConfig.Instance.CollectOfflineResourceEverySec);
            Fill(OfflineCollectProduceId, (int)Math.Clamp(earned, 0, MaxSize));
        }

        SaveStackTime();
    }

    private void Fill(string itemId, int count)
    {
        if (DataLoader.Instance.GetItemData(itemId) is not { } item)
            return;

        for (var i = 0; i < count && !IsMax(); i++)
            Add3DStack(item);
    }

    private void SaveContents() => Database.Instance.SetData(ContentsKey, CollectedHarvestProduces, save: true);

    private void SaveStackTime()
    {
        if (ProducesOffline)
            Database.Instance.SetData(TimeKey, Clock.UtcNow, save: true);
    }
}
