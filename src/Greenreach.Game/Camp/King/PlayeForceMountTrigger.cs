using Greenreach.Game.Camp.Land;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.World.Missions;

namespace Greenreach.Game.Camp.King;

/// <summary>A horse that waits in the camp. Once the land has reached it, the king mounts it by walking up to it.</summary>
public sealed class PlayeForceMountTrigger : CircleInclusionHighlightController
{
    protected override void OnCreated()
    {
        base.OnCreated();
        if (PlayerSpawnerController.Instance?.IsForcedMount() == true)
            base.DestroyComponent();
    }

    // The horse waits on after its tour, until it is ridden.
    protected override void DestroyComponent() { }

    protected override void OnBodyEnter(Collider other)
    {
        if (other.Get<PlayerController>() is null
            || CircleLandController.Instance?.IsInsideHealed(Position, 0) == false
            || PlayerSpawnerController.Instance is not { } spawner)
            return;

        AudioController.Instance.Play2DAudioClip("trumpet", rangePitch: true);
        var rider = spawner.ForceSetMountInLevel();
        CameraHighlightController.Instance?.Highlight(rider);
        MainTaskHUD.NotifyUpdate.Raise(MainTaskType.COLLECT_HORSE, "", 1);
        base.DestroyComponent();
    }
}
