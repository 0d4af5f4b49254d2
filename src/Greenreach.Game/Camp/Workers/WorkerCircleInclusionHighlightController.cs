/*
 * Passes the tour's highlight calls on to the villager's NPCWorkerController and turns his
 * inclusion in the circle into employment. OnFirstRun decides whether he cowers, and OnIncluded
 * ends that and hands him to AssignToBuilding.
 */
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.Hud.Population;

namespace Greenreach.Game.Camp.Workers;

/// <summary>A villager who cowers out in the blight, and goes to work when the healed land reaches him.</summary>
public sealed class WorkerCircleInclusionHighlightController : CircleInclusionHighlightController
{
    private const string Scared = "Scared";

    public required BuildingHarvestController AssignToBuilding { get; init; }

    private NPCWorkerController NPCWorkerController => Require<NPCWorkerController>();

    public override void HighLightStart() => NPCWorkerController.HighLightStart();

    public override void Highlight()
    {
        NPCWorkerController.Highlight();
        PopulationHUD.Instance?.CountIn(Position);
    }

    public override void HighlightCompleted() => NPCWorkerController.HighlightCompleted();

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        // A worker who already has a building on the first run does not cower; only one without a
        // building starts out scared.
        NPCWorkerController.NPCController.Animator?.SetBool(Scared, NPCWorkerController.BuildingHarvestController is null);
    }

    protected override void OnIncluded()
    {
        NPCWorkerController.NPCController.Animator?.SetBool(Scared, false);
        // Comes after the scared flag is cleared, so he is no longer cowering when the building
        // takes him.
        AssignToBuilding.ForceAssignOutsideWorker(NPCWorkerController);
    }
}
