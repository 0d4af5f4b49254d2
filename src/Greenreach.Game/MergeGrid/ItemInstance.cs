namespace Greenreach.Game.MergeGrid;

/// <summary>An item of the merge board. A tap makes it drop its next piece of loot, or pull a like item onto itself.</summary>
public partial class ItemInstance : Component
{
    private const float BounceSeconds = 0.3f;

    private bool canSelect = true;
    private Vector3 startRenderScale;

    /// <summary>Stacks were added to an item, which did not evolve.</summary>
    public static Signal<ItemInstance, int> onStackAddedGlobal => PerApp.Get<Signals>().StackAdded;

    /// <summary>An evolution or a loot drop has created this item.</summary>
    public static Signal<ItemInstance> onItemEvolutionGlobal => PerApp.Get<Signals>().ItemCreated;

    public required SceneObject Render { get; init; }

    public MergeItem Item { get => field ?? throw new InvalidOperationException($"{this} came from no spawner."); private set; }
    public CellInstance? cellInstance { get; private set; }
    public Signal onSelected { get; } = new();

    public void Initialise(MergeItem item)
    {
        Item = item;
        (Stacks, stacksInFlight) = (1, 0);
        AnimateSelection();
        InitLoot();
    }

    public void SetSelection(bool canSelect)
    {
        this.canSelect = canSelect;
        Get<Collider>()?.Enabled = canSelect;
    }

    public bool CanSelect() => canSelect && cellInstance is not null;

    public void AssignTo(CellInstance? cell)
    {
        cellInstance = cell;
        Owner.SetParent(cell?.Owner);
    }

    public void AnimateSelection()
    {
        Render.LocalScale = startRenderScale / 2;
        Render.CancelTweens();
        Render.ScaleTo(startRenderScale, BounceSeconds).Eased(Ease.OutBack);
    }

    /// <summary>The item was put into a cell. A plain item shows nothing for it.</summary>
    public virtual void Flash()
    {
    }

    /// <summary>A tap, by the player or by a worker.</summary>
    public virtual void OnSelect()
    {
        if (!CanSelect())
            return;

        AnimateSelection();
        TrySpawnLoot();
        TryStack();
        onSelected.Raise();
    }

    protected override void OnCreated()
    {
        startRenderScale = Render.LocalScale;
        Require<InputSelectable>().onSelect.Listen(this, OnSelect);
    }

    /// <summary>A new item that glides from a point to the nearest free cell.</summary>
    private static ItemInstance Drop(string id, Vector3 position)
    {
        var item = ItemSpawnerManager.Required.SpawnConfigured(id);
        item.Position = position;
        GridManager.Required.AssignToClosestEmptyCell(item, position, crateCells: false, snapPosition: false);
        return item;
    }

    // A held finger must not go on to tap whatever takes this item's place.
    private void UseUp()
    {
        ItemSpawnerManager.Required.DestroyItem(this);
        CameraController.Instance?.ResetTapAndHold();
    }

    private sealed class Signals
    {
        public Signal<ItemInstance, int> StackAdded { get; } = new();
        public Signal<ItemInstance> ItemCreated { get; } = new();
    }
}
