using Greenreach.Game.Combat.Run;
using Greenreach.Game.World.Dialogs;

namespace Greenreach.Game.Combat.Campaign;

/// <summary>The map of the campaign: pages of levels, opened at the one that holds the next battle.</summary>
public sealed class SagaMapPanelController : GamePanelController<SagaMapPanelController>
{
    private int selectedSagaMapIndex;

    /// <summary>The pages. Their nodes stand for the campaign's levels, in order.</summary>
    public required IReadOnlyList<SagaMapInstanceController> SagaMapControllers { get; init; }

    public required Button LeftButton { get; init; }

    public required Button RightButton { get; init; }

    public required Button CloseButton { get; init; }

    /// <summary>Plays when the map opens.</summary>
    public string DialogId { get; init; } = "";

    /// <summary>The index of the next level to fight.</summary>
    public static int GetCurrentCombatLevel() => Database.Instance.GetData(SaveKeys.CombatLevelIndex, 0);

    public static void Fight(SagaMapNodeController node)
    {
        if (DataLoader.Instance.GetCombatLevelData(node.levelIndex) is not { } row)
            return;

        Departure.ToBattle(SceneNames.Campaign, RoguelikeCombatController.SagaMode, row.level, () =>
        {
            SceneCacheController.SpawnPlayerAtSagaMapBuilding = true;
            SceneCacheController.RogueliteCombatLevelIndex = row.level;
            RoguelikeCombatController.CombatLevelData = row;
        });
    }

    protected override void InitPanel()
    {
        LeftButton.Clicked.Listen(this, () => TurnTo(selectedSagaMapIndex - 1));
        RightButton.Clicked.Listen(this, () => TurnTo(selectedSagaMapIndex + 1));
        CloseButton.Clicked.Listen(this, Close);
        var levelIndex = 0;
        foreach (var page in SagaMapControllers)
            levelIndex = page.Init(levelIndex);
    }

    protected override void DisplayInternal()
    {
        TurnTo(SagaMapControllers.Count(page => page.endLevelIndex <= GetCurrentCombatLevel()));
        DialogPanelController.Instance?.PlayDialog(DialogId);
    }

    // The page comes a frame after the others have gone.
    private void TurnTo(int pageIndex)
    {
        var last = SagaMapControllers.Count - 1;
        selectedSagaMapIndex = Math.Clamp(pageIndex, 0, last);
        foreach (var page in SagaMapControllers)
            page.Owner.SetActive(false);
        Tween.Delay(Clock.Delta, ShowSelectedPage).For(this);

        LeftButton.Owner.SetActive(selectedSagaMapIndex > 0);
        RightButton.Owner.SetActive(selectedSagaMapIndex < last);
    }

    private void ShowSelectedPage()
    {
        var page = SagaMapControllers[selectedSagaMapIndex];
        page.Owner.SetActive(true);
        page.Refresh(GetCurrentCombatLevel());
    }
}
