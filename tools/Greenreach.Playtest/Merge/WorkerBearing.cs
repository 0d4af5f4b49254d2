/*
 * Turns a worker's movement and state into animation each frame. The agent's velocity decides
 * whether he runs, and the controller's state decides when he reaches or turns back to his resting
 * yaw.
 */
using Greenreach.Content.Models.Actors;
using Greenreach.Game.MergeGrid;

namespace Greenreach.Playtest.Merge;

/// <summary>Makes a merge worker run, reach for his item, and face the player while he rests.</summary>
internal sealed class WorkerBearing : Component
{
    private const float RestingYaw = 180;

    private WorkerController.State shown;

    public required Animator Animator { get; init; }

    protected override void OnFrame()
    {
        var (agent, state) = (Require<NavAgent>(), Require<WorkerController>().currentState);
        var isWalking = agent.Velocity != Vector3.Zero;
        Animator.SetBool(Cue.Run, isWalking);
        if (state == WorkerController.State.Action && shown != state)
            Animator.SetTrigger(Cue.Harvest);
        if (state == WorkerController.State.Idle && !isWalking)
            Owner.Yaw = Turn.Towards(Owner.Yaw, RestingYaw, NavAgent.TurnSpeed * Clock.Delta);

        // Stored last, so that the test above compares with the previous frame and triggers the
        // reach only on entering Action.
        shown = state;
    }
}
