using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Camp.Boosters;
using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.Camp.Keep;
using Greenreach.Game.Camp.Tours;

namespace Greenreach.Game.Camp.Workers;

/// <summary>A villager who works for a harvest building.</summary>
public sealed partial class NPCWorkerController : HighlightableObject
{
    /// <summary>Its place in the line of idle villagers.</summary>
    private int index;

    /// <summary>Every villager of the scene who has work.</summary>
    public static List<NPCWorkerController> ActiveWorkers => PerApp.Get<Workforce>();

    /// <summary>The load of one trip, before perks and boosters.</summary>
    public int MaxHarvestCarry { get; init; } = 3;

    /// <summary>One of them is kept, by chance.</summary>
    public IReadOnlyList<SceneObject> Heads { get; init; } = [];

    /// <inheritdoc cref="Heads"/>
    public IReadOnlyList<SceneObject> Bodies { get; init; } = [];

    public string SelectAnimationTrigger { get; init; } = "Select";

    public BuildingHarvestController? BuildingHarvestController { get; private set; }

    public NPCController NPCController => field ??= Require<NPCController>();

    private HarvesterController HarvesterController => field ??= Require<HarvesterController>();

    public void Init(BuildingHarvestController building, int index)
    {
        (BuildingHarvestController, this.index) = (building, index);
        ActiveWorkers.Add(this);

        // The perk is for all villagers, also for those who are hired or moved after it was bought.
        if (KeepUpgradeController.Stat(KeepUpgradeType.Worker_Movement) is > 1 and var speed)
            NPCController.MultMovemementSpeed(speed);
    }

    public Vector3 GetIdlePosition() => BuildingHarvestController?.StackBox?.WorkerIdlePivot is { } line
        ? line.Position + line.Forward * (index * HarvesterController.HarvestRadius)
        : Position;

    public int GetMaxHarvestCarry() =>
        (MaxHarvestCarry + (int)KeepUpgradeController.Stat(KeepUpgradeType.Worker_Carry)) * GetMaxHarvestCarryMult();

    public override void Highlight()
    {
        base.Highlight();
        if (!Utils.IsVisible(Position))
            return;

        Halt();
        NPCController.Animator?.SetTrigger(SelectAnimationTrigger);
        AudioController.Instance.Play2DAudioClip(GameConfig.Instance.HelloSFX, rangePitch: true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        HarvesterController.onStackAdded.Listen(this, OnStackAdded);
        KeepOne(Heads);
        KeepOne(Bodies);
    }

    protected override void OnDestroyed()
    {
        ReleaseTarget();
        ActiveWorkers.Remove(this);
    }

    private static int GetMaxHarvestCarryMult() => GameBoostersController.IsActive(BoosterType.WorkerDoubleHarvestCarry) ? 2 : 1;

    private static void KeepOne(IReadOnlyList<SceneObject> variants)
    {
        var kept = Chance.Cosmetic.Range(0, variants.Count);
        for (var i = 0; i < variants.Count; i++)
        {
            if (i == kept)
                variants[i].SetActive(true);
            else
                variants[i].Destroy();
        }
    }

    private sealed class Workforce : List<NPCWorkerController>;
}
