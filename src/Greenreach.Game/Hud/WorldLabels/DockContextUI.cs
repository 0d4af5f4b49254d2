using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Tours;

namespace Greenreach.Game.Hud.WorldLabels;

/// <summary>The label of an island at sea, which offers to dock while the ship is near.</summary>
public abstract class DockContextUI : ContextUI
{
    public required Button DockButton { get; init; }

    protected bool CanDock => IsPlayerNearby() && !CameraHighlightController.HoldsStill;

    public bool IsPlayerNearby() =>
        attached.Exists()
        && PlayerController.Instance?.Position.FlatDistanceSquared(attached.Position) < GetProxDistance() * GetProxDistance();

    public virtual float GetProxDistance() => GameConfig.Instance.OutpostContextUIProxDistance;
}
