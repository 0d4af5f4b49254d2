using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Tours;

namespace Greenreach.Game.Camp.Gates;

/// <summary>
/// Shows a gate's panel once for each visit of the king, and closes it when he walks off. It greets him while he stands
/// there rather than as he steps on, because the entrance pops up for a tour, trigger and all, and a king on the pad
/// would be seen to leave and enter it again in the middle of the tour.
/// </summary>
internal sealed class Doorstep
{
    private IGamePanelController? shown;

    /// <summary>For a body at an open gate. A king who is there during a tour, or as the gate opens, is greeted afterwards.</summary>
    /// <returns>Whether the panel has just been displayed.</returns>
    public bool Greet(Collider visitor, IGamePanelController? panel)
    {
        if (shown is not null || panel is null || visitor.Get<PlayerController>() is null
            || CameraHighlightController.HoldsStill || SceneCacheController.IsAnyPanelOpen)
            return false;

        shown = panel;
        panel.Display();
        return true;
    }

    public void SeeOff(Collider visitor)
    {
        if (visitor.Get<PlayerController>() is null)
            return;

        shown?.Close();
        shown = null;
    }
}
