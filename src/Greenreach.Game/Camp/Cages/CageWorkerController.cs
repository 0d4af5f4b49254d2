using Greenreach.Game.Camp.Land;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Camp.Workers;

namespace Greenreach.Game.Camp.Cages;

/// <summary>A cage in a camp. It can be opened once the healed land has reached it, and only once.</summary>
public sealed class CageWorkerController : CageBaseWorkerController
{
    private const string KeepId = "keep";

    private string ReleasedKey => SaveKeys.WorkerCage(Require<UniqueID>().ID);

    public override void Release()
    {
        // Once opened it is gone at once, so that a second call in the same frame frees nobody twice.
        if (!IsUnlocked || IsDestroyed)
            return;

        // A player who cannot hand out work yet would have no use for idle villagers.
        if (PlayerLevelXPController.Instance.level < GameConfig.Instance.UnlockPopulationAt
            && SceneCacheController.GetHarvestBuilding(KeepId) is { } keep)
        {
            for (var i = 0; i < WorkerCount; i++)
                keep.IncreaseActiveWorkerCount(spawnWorkers: true, animate: i == 0, ignorePool: true, Position);
        }
        else
        {
            WorkerRewardPanel();
        }

        Database.Instance.SetData(ReleasedKey, true, save: true);
        Owner.Destroy();
    }

    protected override void OnCreated()
    {
        if (Database.Instance.GetData(ReleasedKey, false))
            Owner.Destroy();
        else if (!TryUnlock())
            CircleLandController.Instance?.onCircleChange.Listen(this, OnCircleChange);
    }

    private void OnCircleChange(float radius)
    {
        if (TryUnlock())
            CircleLandController.Instance?.RemoveFromDelegate(OnCircleChange);
    }

    private bool TryUnlock()
    {
        IsUnlocked = CircleLandController.Instance?.IsInsideHealed(Position, 0) ?? true;
        if (IsUnlocked)
            Require<ContextUIAttacher>().AttachContextUI();
        return IsUnlocked;
    }
}
