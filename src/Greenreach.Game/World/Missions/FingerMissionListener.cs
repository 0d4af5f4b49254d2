namespace Greenreach.Game.World.Missions;

/// <summary>Completes the finger on its object the first time the player does a certain thing that missions count.</summary>
public sealed class FingerMissionListener : Component
{
    public required MainTaskType CompletedBy { get; init; }

    public required string TargetId { get; init; }

    protected override void OnCreated() => MainTaskHUD.NotifyUpdate.Listen(this, (type, targetId, _) =>
    {
        if (type == CompletedBy && targetId == TargetId)
            Finger.SendEvent(Require<Finger>().EventCompletionId);
    });
}
