/*
 * Each update asks the portal building whether it is unlocked and shows one of two containers to
 * match, while the level text is written once in Setup.
 */
using Greenreach.Game.Camp.Gates;
using Greenreach.Game.Camp.Tours;

namespace Greenreach.Game.Hud.WorldLabels;

/// <summary>Tells at which level the portal opens, or that it is open.</summary>
public sealed class PortalContextUI : ContextUI
{
    private PortalBuildingController? buildingController;

    public required SceneObject LockedContainer { get; init; }

    public required SceneObject UnlockedContainer { get; init; }

    public required Label LevelLockText { get; init; }

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        buildingController = attached?.Get<PortalBuildingController>();
        LevelLockText.Text = $"{GameConfig.Instance.UnlockPortalAt + 1}";
    }

    public override void UpdateContextUI()
    {
        base.UpdateContextUI();
        Container.SetActive(!CameraHighlightController.HoldsStill);
        // A missing controller gives null, which is not true, so the portal then shows as locked.
        UnlockedContainer.SetActive(buildingController?.IsUnlocked() == true);
        LockedContainer.SetActive(!UnlockedContainer.IsActiveSelf);
    }

    /// <summary>
    /// After an update exactly one of the two is active, so this turns true with the first update.
    /// It does not look at Container.
    /// </summary>
    public override bool IsVisible() => LockedContainer.IsActiveSelf || UnlockedContainer.IsActiveSelf;
}
