/*
 * Carries out the instant part of a booster and shows its visual effect. Activate and CarryOver
 * call TryApplyBooster and then SpawnBoosterVFX, both with the same number of seconds. The first
 * passes a speed, a health factor or a regrowth timer to the controllers concerned; the second
 * hangs an effect on the king or on the workers. The effects are remembered between calls, so that
 * a repeated grant can reuse one that still shows.
 */
using System.Diagnostics.CodeAnalysis;
using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Troops;
using Greenreach.Game.Camp.Workers;

namespace Greenreach.Game.Camp.Boosters;

// What a grant does at once. Everything else about a booster is done by those who ask whether it is active.
public sealed partial class GameBoostersController
{
    private const float RespawnSeconds = 5;
    private const float KingSpeedFactor = 1.35f;
    private const float WorkerSpeedFactor = 5;
    private const float HealthFactor = 2;

    /// <summary>
    /// An entry can outlast its effect, so a lookup counts only once IsShown has approved it.
    /// </summary>
    private readonly Dictionary<NPCWorkerController, SceneObject> WorkerVFXIntances = [];
    private SceneObject? PlayerVFXInstance;

    /// <summary>
    /// The time is what the booster has left in all, not what was just granted: 60 seconds added to
    /// a remaining 30 arrive here as 90. Only the speed cases use it, so the others work even for a
    /// grant of zero seconds. A type without a case changes nothing here.
    /// </summary>
    private static void TryApplyBooster(BoosterType boosterType, float time)
    {
        switch (boosterType)
        {
            case BoosterType.PlayerDoubleMovementSpeed:
                PlayerController.Instance?.NPCController.BoostMovementSpeed(KingSpeedFactor, time, showAnimation: false);
                break;
            case BoosterType.WorkerDoubleMovementSpeed:
                foreach (var worker in NPCWorkerController.ActiveWorkers)
                    worker.NPCController.BoostMovementSpeed(WorkerSpeedFactor, time, showAnimation: false);
                break;
            case BoosterType.ResourceInstantGrow:
                HarvestableRegenUpdateController.Instance?.SetTimerToRemainingSeconds(HarvestableRegenController.BoostedRegenSeconds);
                break;
            case BoosterType.ResourceRespawn:
                HarvestableRegenUpdateController.Instance?.SetTimerToRemainingSeconds(RespawnSeconds);
                break;
            case BoosterType.PlayerDoubleHP:
                PlayerController.Instance?.HPController.OverrideHPPerc(HealthFactor, overrideCurrent: true);
                break;
            case BoosterType.ArmyDoubleHP:
                // Without a follow controller the loop runs over an empty list.
                foreach (var troop in PlayerTroopFollowController.Instance?.GetAllTroopControllers() ?? [])
                    troop.BoostHealth(HealthFactor);
                break;
        }
    }

    /// <summary>
    /// False for null, destroyed and inactive effects alike, and each of these makes the caller
    /// spawn a new one.
    /// </summary>
    private static bool IsShown([NotNullWhen(true)] SceneObject? effect) => effect is { IsDestroyed: false, IsActive: true };

    private static SceneObject SpawnOn(Component actor, string effectId)
    {
        var effect = VFXConfig.Instance.Spawn(effectId, actor.Position);
        effect.GetOrAdd<AnchorObject>().AnchorTo(actor.Owner, Vector3.Zero, localOffset: false, autoDestroyIfAttached: true);
        return effect;
    }

    private static void EndAfter(SceneObject effect, float seconds)
    {
        var timer = effect.GetOrAdd<AutoDestroy>();
        timer.destroyAfter = seconds;

        // An effect that was already fading has stopped its particles.
        if (timer.destroy)
            timer.SetParticleSystems(true);
        timer.ResetAutoDestroy();
    }

    private void SpawnBoosterVFX(BoosterType boosterType, float time)
    {
        // Activate passes a time of zero or less straight through, and then there is nothing to
        // show. Epsilon is the smallest positive float, so any real duration gets past.
        if (time < float.Epsilon)
            return;

        // Boosters of the same actor share one effect. Army and resource boosters have none.
        switch (boosterType)
        {
            case BoosterType.PlayerDoubleMovementSpeed:
            case BoosterType.PlayerDoubleHarvestRadius:
            case BoosterType.PlayerDoubleHarvestSpeed:
            case BoosterType.PlayerDoubleDamage:
            case BoosterType.PlayerDoubleAttackRange:
            case BoosterType.PlayerDoubleAttackSpeed:
            case BoosterType.PlayerDoubleHP:
                ShowOnKing(time);
                break;
            case BoosterType.WorkerDoubleHarvestResourceSpawn:
            case BoosterType.WorkerDoubleMovementSpeed:
            case BoosterType.WorkerDoubleHarvestCarry:
                ShowOnWorkers(time);
                break;
        }
    }

    private void ShowOnKing(float time)
    {
        if (PlayerController.Instance is not { } king)
            return;

        if (!IsShown(PlayerVFXInstance))
            PlayerVFXInstance = SpawnOn(king, GameConfig.Instance.PlayerBoostVFX);
        EndAfter(PlayerVFXInstance, time);
    }

    /// <summary>
    /// Each worker is judged alone: one without an entry gets an effect with this time, even if the
    /// others keep theirs.
    /// </summary>
    private void ShowOnWorkers(float time)
    {
        foreach (var worker in NPCWorkerController.ActiveWorkers)
        {
            // Unlike the king's, an effect that still shows keeps the timer that it was given.
            if (IsShown(WorkerVFXIntances.GetValueOrDefault(worker)))
                continue;

            // Assigning by key also replaces an ended effect, where Add would throw.
            WorkerVFXIntances[worker] = SpawnOn(worker, GameConfig.Instance.WorkersBoostVFX);
            EndAfter(WorkerVFXIntances[worker], time);
        }
    }
}
