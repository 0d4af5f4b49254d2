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

    // Out in the blight, and in the cinematic that looks far into it, a price would only puzzle.
    public override void UpdateContextUI()
    {
        var isInBlight = CircleLandController.Instance is { } land && (land.IsAnimating || !land.IsInsideHealed(FollowedPoint, 0));
        Container.SetActive(keys > 0 && !isInBlight);
        base.UpdateContextUI();
    }
}
