using Greenreach.Game.World.Rewards;

namespace Greenreach.Game.Camp.Cages;

/// <summary>Villagers who wait to be freed, for a video or for gems.</summary>
public abstract class CageBaseWorkerController : Component
{
    /// <summary>A video frees them, and not gems.</summary>
    public bool IsRV { get; set; }

    public int WorkerCount { get; set; } = 1;

    public int HCPricePerWorker { get; init; }

    public bool IsUnlocked { get; protected set; }

    public int GetHCPrice() => WorkerCount * HCPricePerWorker;

    public abstract void Release();

    protected void WorkerRewardPanel() =>
        RewardPanelController.Instance?.Reward([new RewardMap(RewardController.Worker, WorkerCount)], canDouble: true);
}
