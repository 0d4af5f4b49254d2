/*
 * The saved SailingUnlocked flag links one session to the next: OnUnlocked writes it, and
 * OnCreated destroys the owner when it finds it set, so an unlocked gate lasts only until its
 * scene is next created.
 */
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.Monetization.Offers;
using Greenreach.Game.World.Sailing;

namespace Greenreach.Game.Camp.Gates;

/// <summary>Promises sailing at the harbour, introduces it when the first outpost opens, and is gone from the next load on.</summary>
public sealed class SailingBuildingController : GateController
{
    public bool IsPlayerInside { get; private set; }

    public override int UnlockLevel => DataLoader.Instance.GetFirstOutpostUnlockLevel();

    public override void HighlightCompleted()
    {
        SailingIntroPanelController.Instance?.Display();
        CameraHighlightController.Instance?.ClearQueue();
        SpecialOffersController.Instance?.CleanupDislayQueue();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Only a gate that stays gets its context UI.
        if (Database.Instance.GetData(SaveKeys.SailingUnlocked, false))
            Owner.Destroy();
        else
            Get<ContextUIAttacher>()?.AttachContextUI();
    }

    protected override void OnUnlocked() => Database.Instance.SetData(SaveKeys.SailingUnlocked, true, save: true);

    protected override void OnBodyEnter(Collider other) => NoteKing(other, isInside: true);

    protected override void OnBodyExit(Collider other) => NoteKing(other, isInside: false);

    /// <summary>
    /// Bodies without a PlayerController leave the flag as it was, so another body walking out does
    /// not clear it while the king is still inside.
    /// </summary>
    private void NoteKing(Collider other, bool isInside)
    {
        if (other.Get<PlayerController>() is not null)
            IsPlayerInside = isInside;
    }
}
