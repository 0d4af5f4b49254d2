/*
 * Swaps an idle marker for a progress bar while the player is inside the crate's range, asking the
 * crate anew on each update.
 */
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.World.Sailing;

namespace Greenreach.Game.Hud.WorldLabels;

/// <summary>Marks a floating crate, and shows how far the ship has come with claiming it.</summary>
public sealed class SailingCrateContextUI : ContextUI
{
    private SailingCrateController? chest;

    public required SceneObject IdleContainer { get; init; }

    public required Slider ActivationBar { get; init; }

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        chest = attached?.Get<SailingCrateController>();
    }

    public override void UpdateContextUI()
    {
        base.UpdateContextUI();
        var isShown = !CameraHighlightController.HoldsStill;
        // A missing crate matches neither this pattern nor the next, so both parts stay hidden.
        IdleContainer.SetActive(isShown && chest is { IsPlayerInside: false });
        ActivationBar.Owner.SetActive(isShown && chest is { IsPlayerInside: true });
        // Written even while the bar is hidden, so it shows the current progress when it returns.
        if (chest is { IsPlayerInside: true })
            ActivationBar.Value = chest.GetActivationProgress();
    }

    public override bool IsVisible() => base.IsVisible() || IdleContainer.IsActiveSelf;
}
