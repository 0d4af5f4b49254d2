using Greenreach.Game.Camp.Tours;

namespace Greenreach.Game.World.Doors;

/// <summary>Opens for whoever walks into it with enough keys. It is shut again whenever the scene loads.</summary>
public sealed class DoorController : HighlightableObject
{
    /// <summary>With none, it opens for any body that touches it.</summary>
    public required int KeysToOpen { get; init; }

    public required Collider DoorCollider { get; init; }

    public Animator? DoorAnimator { get; init; }

    public string DoorOpenSFX { get; init; } = "";

    public string DoorOpenAnimTrigger { get; init; } = "Open";

    public bool opened { get; private set; }

    public Signal<DoorController> onOpen { get; } = new();

    /// <summary>A tour shows a door without any sparkle.</summary>
    public override void Highlight() { }

    protected override void OnCollision(Contact contact)
    {
        var holder = contact.Other.Owner.Get<PlayerKeyController>();
        if (opened || !(holder?.HasKeys(KeysToOpen) ?? KeysToOpen <= 0))
            return;

        holder?.ConsumeKeys(KeysToOpen);
        OpenDoor();
    }

    private void OpenDoor()
    {
        Haptics.Pulse(HapticStrength.Medium);
        AudioController.Instance.Play2DAudioClip(DoorOpenSFX, rangePitch: true);
        DoorAnimator?.SetTrigger(DoorOpenAnimTrigger);
        DoorCollider.Enabled = false;
        opened = true;
        Get<ContextUIAttacher>()?.DeattachContextUI();
        onOpen.Raise(this);
    }
}
