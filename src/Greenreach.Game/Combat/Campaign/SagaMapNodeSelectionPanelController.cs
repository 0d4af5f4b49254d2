/*
 * Shows the details of the map node that was clicked and starts its battle. Display(node) stores
 * the node before opening, and DisplayInternal builds a SagaLevel from its index and the saved
 * progress to fill in rewards, weapon and state. The fight button passes the stored node to
 * SagaMapPanelController.Fight.
 */
using Greenreach.Game.World.Rewards;

namespace Greenreach.Game.Combat.Campaign;

/// <summary>What a level of the campaign brings, and the way into it if it is the next one.</summary>
public sealed class SagaMapNodeSelectionPanelController : GamePanelController<SagaMapNodeSelectionPanelController>
{
    /// <summary>
    /// Null until a node has been displayed, then the latest one; both DisplayInternal and the
    /// fight button depend on it.
    /// </summary>
    private SagaMapNodeController? sagaMapNodeController;

    public required SceneObject FightContainer { get; init; }

    /// <summary>Shown while the player's level is too low.</summary>
    public required SceneObject LockedContainer { get; init; }

    public required SceneObject CompletedContainer { get; init; }

    /// <summary>Shown while earlier levels come first.</summary>
    public required SceneObject PreviousLevelContainer { get; init; }

    public required SceneObject AbilityUnlockContainer { get; init; }

    /// <summary>Stands in for the weapon on a level that unlocks none.</summary>
    public required SceneObject DescriptionContainer { get; init; }

    public required SceneObject HardContainer { get; init; }

    public required RewardPreview Rewards { get; init; }

    public required Button CloseButton { get; init; }

    public required Button FightButton { get; init; }

    public required Image AbilityUnlockIcon { get; init; }

    public required Label LevelNodeText { get; init; }

    public required Label LevelUnlockText { get; init; }

    public required Label AbilityNameText { get; init; }

    public void Display(SagaMapNodeController node)
    {
        // Has to be set before the panel opens, or DisplayInternal would describe the previous
        // node or none.
        sagaMapNodeController = node;
        Display();
    }

    protected override void InitPanel()
    {
        CloseButton.Clicked.Listen(this, Close);
        // The field is read at the click, not when the listener is added, so one listener serves
        // whichever node is on show.
        FightButton.Clicked.Listen(this, () => SagaMapPanelController.Fight(sagaMapNodeController!));
    }

    protected override void DisplayInternal()
    {
        // Opened without a node, the panel leaves its contents as they are.
        if (sagaMapNodeController is not { levelIndex: var index })
            return;

        // Takes the same saved progress that the map pages are refreshed with, so the panel and
        // the node agree on the level's state.
        var level = new SagaLevel(DataLoader.Instance.CombatLevelData[index], SagaMapPanelController.GetCurrentCombatLevel());
        LevelNodeText.Text = Localized.Text("UI.Combat.Level", index + 1);
        Rewards.Show(level.Row.winRewards);

        AbilityUnlockContainer.SetActive(level.Weapon is not null);
        DescriptionContainer.SetActive(level.Weapon is null);
        // Icon and name are left alone on a level without a weapon, since their container has just
        // been hidden.
        if (level.Weapon is { } weapon)
            (AbilityUnlockIcon.Sprite, AbilityNameText.Text) = (weapon.Icon, Localized.Text(weapon.Name));
        HardContainer.SetActive(level.Row.isHard);

        LevelUnlockText.Text = level.UnlockLevelText;
        // Exactly one of these four containers is on. Too low a player level shows only the locked
        // one; otherwise the row's level is compared with progress. At progress 5, level 7 shows
        // the one for previous levels.
        LockedContainer.SetActive(level.IsLockedByLevel);
        FightContainer.SetActive(level.IsCurrent);
        CompletedContainer.SetActive(level.IsCompleted);
        PreviousLevelContainer.SetActive(level.AwaitsEarlierLevels);
    }
}
