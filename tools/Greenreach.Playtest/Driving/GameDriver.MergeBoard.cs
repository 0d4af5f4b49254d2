using Greenreach.Game.MergeGrid;
using Greenreach.Playtest.Merge;

namespace Greenreach.Playtest.Driving;

public partial class GameDriver
{
    /// <summary>The items that are in a cell, oldest first.</summary>
    public static List<ItemInstance> OnBoard(string? id = null) =>
        Scene.FindAll<ItemInstance>().FindAll(item => item.cellInstance is not null && (id is null || item.Item.id == id));

    public static Vector2 PointOf(ItemInstance item) => Camera.Main!.WorldToScreen(item.Position + Vector3.UnitY).XY();

    /// <summary>Starts the sample merge board instead of the game.</summary>
    public GameDriver StartMergeBoard()
    {
        Host.Start(MergeScene.Setup(seed));
        return Wait(0.1f).UntilFadedIn();
    }

    public GameDriver TapItem(ItemInstance item, int times = 1, float pause = 0.8f)
    {
        for (var tap = 0; tap < times; tap++)
        {
            Host.Tap(PointOf(item));
            Wait(pause);
        }

        return this;
    }

    public GameDriver HireMergeWorkers()
    {
        var before = WorkerRVPanel.activeTimer;
        return Tap("workers", "hire").Until(() => WorkerRVPanel.activeTimer > before, "the video's reward").UntilFadedIn();
    }

    /// <summary>A shortcut: puts items on the board, each into the free cell that is nearest to the front left corner.</summary>
    public static List<ItemInstance> LayOut(params IEnumerable<string> ids) => [.. ids.Select(id =>
    {
        var item = ItemSpawnerManager.Required.SpawnConfigured(id);
        var isCrate = item.Item.lootId != "";
        GridManager.Required.AssignToClosestEmptyCell(item, new Vector3(-7, 0, 0), isCrate, snapPosition: true);
        return item;
    })];
}
