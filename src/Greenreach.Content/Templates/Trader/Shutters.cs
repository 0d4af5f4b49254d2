/*
 * Shows one of two versions of the stall, by asking the TraderBuilding on its own object at
 * creation and again at each level-up.
 */
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Camp.Trader;

namespace Greenreach.Content.Templates.Trader;

/// <summary>Keeps the stall shuttered until its trader is unlocked.</summary>
public sealed class Shutters : Component
{
    public required SceneObject Closed { get; init; }

    public required SceneObject Open { get; init; }

    protected override void OnCreated()
    {
        PlayerLevelXPController.Instance.onLevelUp.Listen(this, Refresh);
        // The event tells only of later levels, so the first state is set here.
        Refresh();
    }

    private void Refresh()
    {
        Open.SetActive(Require<TraderBuilding>().IsUnlocked());
        // Reads Open's own flag, which holds even while a parent is hidden.
        Closed.SetActive(!Open.IsActiveSelf);
    }
}
