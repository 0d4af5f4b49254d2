using Greenreach.Game.Camp.Land;
using Greenreach.Game.World.Doors;

namespace Greenreach.Game.Hud.WorldLabels;

/// <summary>Shows how many keys a door takes.</summary>
public sealed class DoorContextUI : ContextUI
{
    private int keys;

    public required Label AmountText { get; init; }

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        keys = attached?.Get<DoorController>()?.KeysToOpen ?? 0;
        AmountText.Text = $"x{keys}";
        Container.SetActive(keys > 0);
    }

    // The cinematic of the land looks far out into the blight, where a price would only puzzle.
    public override void UpdateContextUI()
    {
        Container.SetActive(keys > 0 && CircleLandController.Instance is not { IsAnimating: true });
        base.UpdateContextUI();
    }
}
