/*
 * Keeps the order lines on the mission card in step with the building that the active task points
 * at. RebuildOrderComponents picks that building, listens to it and spawns a widget for each line
 * of its order. Stock and order signals then only refresh the widgets that are already there.
 * Widgets and lines are matched by position, so a replaced order needs a full rebuild.
 */
using Greenreach.Game.Camp.Beacons;
using Greenreach.Game.Camp.Buildings;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Orders;
using Greenreach.Game.Hud.Widgets;

namespace Greenreach.Game.World.Missions;

public sealed partial class MainTaskHUD
{
    /// <summary>
    /// Entry i shows line i of the target building's order.
    /// </summary>
    private readonly List<OrderComponent> activeOrderComponents = [];
    private BuildingController? targetBuilding;

    /// <summary>Builds an object that carries an <see cref="OrderComponent"/>.</summary>
    public required Template OrderComponentTemplate { get; init; }

    public required SceneObject OrderComponentContainer { get; init; }

    /// <summary>The building whose order the card shows.</summary>
    public BuildingController? GetTargetBuilding() => targetBuilding.OrNull();

    private void ListenForGoods()
    {
        InventoryController.Instance.onStackAdded.Listen(this, OnStackAdded);
        InventoryController.Instance.onStackRemoved.Listen(this, OnStackRemoved);
        OrderController.onGlobalOrderUpdate.Listen(this, OnBuildingOrderUpate);
    }

    private void OnStackAdded(string id, int amount) => RefreshOrderComponents(id, animate: false);

    private void OnStackRemoved(string id, int amount) => RefreshOrderComponents(id, animate: false);

    private void OnBuildingOrderUpate(OrderController building, Order line)
    {
        // The signal is global, so orders of other buildings arrive here too and are dropped.
        if (building == targetBuilding)
            RefreshOrderComponents(line.itemId, animate: true);
    }

    private void RebuildOrderComponents()
    {
        // Comes first so that a rebuild can run repeatedly without doubling widgets or listeners,
        // and so that a task without a building leaves the list empty.
        ReleaseTargetBuilding();
        switch (GetActiveTask()?.Data)
        {
            // Takes any active beacon, ignores the task's target id and sets no highlight.
            case { taskType: MainTaskType.HEAL_BEACON }:
                targetBuilding = SceneCacheController.GetAnyActiveHealingBeacon();
                break;
            case { taskType: MainTaskType.BUILD_LEVEL } task:
                targetBuilding = SceneCacheController.GetBuilding(task.targetId);
                targetBuilding?.SetHighlightState(true);
                break;
        }

        if (targetBuilding is null)
            return;

        // A task may ask for several levels of a building, each with an order of its own.
        targetBuilding.onOrderOverride.Listen(this, OnOrderReplaced);
        foreach (var line in targetBuilding.CachedCurrentOrder)
        {
            var widget = OrderComponentTemplate.Spawn(OrderComponentContainer).Require<OrderComponent>();
            widget.Init(line);
            activeOrderComponents.Add(widget);
        }

        RefreshOrderComponents("", animate: false);
    }

    private void OnOrderReplaced(OrderController _) => RebuildOrderComponents();

    private void ReleaseTargetBuilding()
    {
        OrderComponentContainer.DestroyChildren();
        activeOrderComponents.Clear();
        GetTargetBuilding()?.SetHighlightState(false);
        // Has to happen while the field still holds the old building, whose later orders would
        // otherwise go on rebuilding the card.
        targetBuilding?.onOrderOverride.Remove(OnOrderReplaced);
        targetBuilding = null;
    }

    /// <param name="produceId">The item whose line to refresh, or "" for all.</param>
    private void RefreshOrderComponents(string produceId, bool animate)
    {
        if (GetTargetBuilding()?.CachedCurrentOrder is not { } order)
            return;

        // Stops at the shorter list: with 3 lines but 2 widgets, only positions 0 and 1 are
        // refreshed.
        for (var i = 0; i < Math.Min(order.Count, activeOrderComponents.Count); i++)
        {
            var (line, widget) = (order[i], activeOrderComponents[i]);
            if (produceId.Length > 0 && line.itemId != produceId)
                continue;

            // Set both ways, so a line that is no longer filled shows again.
            widget.Owner.SetActive(!line.IsFilled());
            widget.Refresh();
            if (animate)
                widget.PunchScale();
        }
    }
}
