/*
 * Shows the finished share of the wall as a bar and a percentage. The share is computed in Setup
 * and again after each wall upgrade, not on every update, which only hides or shows the label.
 */
using Greenreach.Game.Camp.Buildings;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.World.Walls;

namespace Greenreach.Game.Hud.WorldLabels;

/// <summary>Shows, over a built section, how much of the whole wall stands.</summary>
public sealed class WallContextUI : ContextUI
{
    public required Slider CompletePercSlider { get; init; }

    public required Label CompletePercText { get; init; }

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        RefreshUI();
        BuildingController.staticOnUpgrade.Listen(this, OnBuildingUpgrade);
    }

    public override void UpdateContextUI()
    {
        Container.SetActive(!CameraHighlightController.HoldsStill);
        base.UpdateContextUI();
    }

    public override void Cleanup()
    {
        base.Cleanup();
        // Pairs with the Listen in Setup. The signal is static and not tied to this label, so the
        // handler is taken off by hand.
        BuildingController.staticOnUpgrade.Remove(OnBuildingUpgrade);
    }

    private void OnBuildingUpgrade(BuildingController buildingController)
    {
        // The signal reports upgrades of other buildings too, which leave the share unchanged.
        if (buildingController is WallBuildingController)
            RefreshUI();
    }

    private void RefreshUI()
    {
        // The cast comes before the division, which would otherwise drop the fraction.
        var share = (float)SceneCacheController.GetAllWalls(completed: true).Count
            / SceneCacheController.GetAllWalls(completed: false).Count;
        CompletePercSlider.Value = share;
        // Cut, not rounded: 7 of 8 sections give 0.875 and "87%", so "100%" appears only when the
        // wall is complete.
        CompletePercText.Text = $"{(int)(share * 100)}%";
    }
}
