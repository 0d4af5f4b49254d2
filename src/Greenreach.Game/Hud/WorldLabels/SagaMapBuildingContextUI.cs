/*
 * Adds two containers to the arrow label of the campaign building: one while it is locked, one
 * while a battle can be fought. The base class decides about Container and the arrow, and this
 * class polls the building for the rest.
 */
using Greenreach.Game.Camp.Gates;
using Greenreach.Game.Camp.Tours;

namespace Greenreach.Game.Hud.WorldLabels;

/// <summary>Tells at which level the campaign opens, and after that when a battle waits.</summary>
public sealed class SagaMapBuildingContextUI : OutOfViewContextUI
{
    private SagaMapBuildingController? sagaMapBuildingController;

    public required SceneObject FightContainer { get; init; }

    public required SceneObject LevelUnlockContainer { get; init; }

    public required Label LevelLock { get; init; }

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        sagaMapBuildingController = attached?.Get<SagaMapBuildingController>();
        // Without a controller the sum is null, which prints as empty text.
        LevelLock.Text = $"{sagaMapBuildingController?.UnlockLevel + 1}";
    }

    public override void UpdateContextUI()
    {
        base.UpdateContextUI();
        var isShown = !CameraHighlightController.HoldsStill;
        // Comparing with true and false makes a missing controller hide both containers.
        FightContainer.SetActive(isShown && sagaMapBuildingController?.CanFight() == true);
        LevelUnlockContainer.SetActive(isShown && sagaMapBuildingController?.IsUnlocked() == false);
    }
}
