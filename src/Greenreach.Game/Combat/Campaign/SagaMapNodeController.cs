/*
 * Shows one campaign level as a node on a map page, with its look worked out from a SagaLevel. The
 * page calls Init once to number the node and wire its button, then Refresh each time the page is
 * shown. Init has to come first, because Refresh finds its row by levelIndex. A click hands the
 * node itself to the selection panel, which reads levelIndex from it.
 */
namespace Greenreach.Game.Combat.Campaign;

/// <summary>A level on the campaign's map.</summary>
public sealed class SagaMapNodeController : Component
{
    public required SceneObject CompletedContainer { get; init; }

    public required SceneObject ActiveContainer { get; init; }

    public required SceneObject LockedContainer { get; init; }

    public required SceneObject NewAbilityContainer { get; init; }

    public required SceneObject IsHardContainer { get; init; }

    public required IReadOnlyList<SceneObject> DisableWhenCompleted { get; init; }

    public required Button OnSelectButton { get; init; }

    public required Image AbilityIcon { get; init; }

    public required Label LevelNodeText { get; init; }

    /// <summary>Shown when the player's next level is the one that it asks for.</summary>
    public required SceneObject LockedLevelContainer { get; init; }

    public required Label LevelUnlockText { get; init; }

    /// <summary>
    /// Counts from 0 and serves as the index into CombatLevelData; the label shows one more, so
    /// index 0 reads "1".
    /// </summary>
    public int levelIndex { get; private set; }

    public void Init(int levelIndex)
    {
        this.levelIndex = levelIndex;
        LevelNodeText.Text = $"{levelIndex + 1}";
        OnSelectButton.Clicked.Listen(this, () => SagaMapNodeSelectionPanelController.Instance?.Display(this));
        // Refresh only ever turns this mark on, so it has to start hidden.
        NewAbilityContainer.SetActive(false);
    }

    /// <summary>The mark of a new weapon, once shown, stays until the map is made again.</summary>

    public void Refresh(int currentCombatLevel)
    {
        var level = new SagaLevel(DataLoader.Instance.CombatLevelData[levelIndex], currentCombatLevel);
        // A hard level gets no weapon mark even if it unlocks one, and neither does a completed
        // level.
        if (level is { IsCompleted: false, Row.isHard: false, Weapon: { } weapon })
        {
            NewAbilityContainer.SetActive(true);
            AbilityIcon.Sprite = weapon.Icon;
        }

        IsHardContainer.SetActive(level.Row.isHard);
        CompletedContainer.SetActive(level.IsCompleted);
        ActiveContainer.SetActive(level.IsCurrent);
        // The player's level is checked before progress. With progress at 5, level 3 is completed,
        // 5 is current and 7 is locked, but any of them is locked while the player is below its
        // unlockLevel.
        LockedContainer.SetActive(level.IsLockedByLevel || level.AwaitsEarlierLevels);
        LevelUnlockText.Text = level.UnlockLevelText;
        LockedLevelContainer.SetActive(level.UnlocksAtNextLevel);
        if (!level.IsCompleted)
            return;

        // Nothing here shows these parts again, so they stay hidden for later refreshes.
        foreach (var part in DisableWhenCompleted)
            part.SetActive(false);
    }
}
