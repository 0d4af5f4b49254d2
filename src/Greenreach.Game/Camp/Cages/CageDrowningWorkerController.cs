namespace Greenreach.Game.Camp.Cages;

/// <summary>Castaways at sea. Nothing about them is saved.</summary>
public sealed class CageDrowningWorkerController : CageBaseWorkerController
{
    private const float Spread = 5;
    private const int MostYaw = 60;
    private const string FloatingState = "Idle 1";

    /// <summary>How far into its bobbing the companion starts, as a share of the loop.</summary>
    private static readonly Interval CompanionPhase = (0.2f, 0.8f);

    /// <summary>The model of the first of them.</summary>
    public required SceneObject Worker { get; init; }

    /// <summary>Makes a second model, which stands for all the others.</summary>
    public required Template Companion { get; init; }

    public override void Release()
    {
        if (IsDestroyed)
            return;

        WorkerRewardPanel();
        Owner.Destroy();
    }

    protected override void OnFirstRun()
    {
        IsUnlocked = true;
        if (WorkerCount <= 1)
            return;

        var chance = Chance.Cosmetic;
        var offset = chance.InsideSphere().Flat() * Spread;
        var companion = Companion.Spawn(Worker.Parent ?? Owner);
        companion.At(Worker.LocalPosition - offset).Turned(yaw: chance.Range(-MostYaw, MostYaw));
        Worker.LocalPosition += offset;

        // Out of step with the first, so that they do not bob as one.
        companion.GetAllInTree<Animator>().FirstOrDefault()?.Play(FloatingState, at: CompanionPhase.Pick(chance));
    }
}
