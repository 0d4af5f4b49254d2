/*
 * Shows one of three containers over the harbour, or none, from two questions: has the player
 * reached the level, and is the king at the door. UpdateContextUI sets them and then runs the base
 * update, which calls back into the two overrides below. Those leave Container on and give the
 * arrow conditions of its own.
 */
using Greenreach.Game.Camp.Gates;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Camp.Tours;

namespace Greenreach.Game.Hud.WorldLabels;

/// <summary>Tells at which level the harbour opens, with an arrow to it during the last few levels before.</summary>
public sealed class SailingBuildingContextUI : OutOfViewContextUI
{
    private const int LevelsWithArrow = 5;

    private SailingBuildingController? SailingBuilding;
    private int unlockLevel;

    /// <summary>Locked, with the king at the door.</summary>
    public required SceneObject ExpandedContainer { get; init; }

    /// <summary>Locked, with the king away.</summary>
    public required SceneObject IdleContainer { get; init; }

    /// <summary>Open, with the king at the door.</summary>
    public required SceneObject SetSailContainer { get; init; }

    public required IReadOnlyList<Label> LevelTexts { get; init; }

    /// <summary>
    /// Worked out on each read, so the label follows a level-up without a signal.
    /// </summary>
    private bool isUnlocked => PlayerLevelXPController.Instance.level >= unlockLevel;

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        unlockLevel = DataLoader.Instance.GetFirstOutpostUnlockLevel();
        foreach (var level in LevelTexts)
            level.Text = $"{unlockLevel + 1}";
        SailingBuilding = attached?.Get<SailingBuildingController>();
    }

    public override void UpdateContextUI()
    {
        var (isShown, isAtDoor) = (!CameraHighlightController.HoldsStill, SailingBuilding is { IsPlayerInside: true });
        IdleContainer.SetActive(isShown && !isUnlocked && !isAtDoor);
        ExpandedContainer.SetActive(isShown && !isUnlocked && isAtDoor);
        // An open harbour with the king away matches none of the three, so the label is then not
        // visible.
        SetSailContainer.SetActive(isShown && isUnlocked && isAtDoor);
        base.UpdateContextUI();
    }

    public override bool IsVisible() =>
        IdleContainer.IsActiveSelf || SetSailContainer.IsActiveSelf || ExpandedContainer.IsActiveSelf;

    /// <summary>
    /// Container stays on because the three containers inside it do their own hiding.
    /// </summary>
    protected override bool ShowContainer() => true;

    /// <summary>
    /// The argument is ignored, being always true from the override above. The base rule is asked
    /// directly instead, so the arrow still waits for camera animations and healed land.
    /// </summary>
    protected override void UpdateOutOfViewIndicator(bool showContainer) =>
        base.UpdateOutOfViewIndicator(!isUnlocked && base.ShowContainer() && ShowOutOfViewIndicator());

    /// <summary>
    /// With an unlockLevel of 12 the arrow shows from level 7 to 11; at 12 isUnlocked ends it.
    /// </summary>
    private bool ShowOutOfViewIndicator() => PlayerLevelXPController.Instance.level >= unlockLevel - LevelsWithArrow;
}
