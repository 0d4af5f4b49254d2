/*
 * Keeps two records of a load: counts by item id, which decide what he has, and a pile of models,
 * which only shows it. Produce that reaches him enters through the first AddStacks, which feeds
 * both; the overload by id changes the counts alone, so the pile can hold fewer models than there
 * are units. RemoveStacks and DropHarvestsToBox take from both.
 */
using Greenreach.Game.Camp.Inventory;

namespace Greenreach.Game.Camp.Harvest;

public sealed partial class HarvesterController
{
    private readonly Dictionary<string, int> carried = [];
    private readonly List<SceneObject> StackedObjets = [];

    /// <summary>What he carries is the player's inventory. Only for the king: a drop-off would empty it.</summary>
    public bool SyncWithGlobalInventory { get; init; }

    /// <summary>Produce that arrives stays on as a pile, a unit apart in the space of the <see cref="StackPivot"/>.</summary>
    public bool Display3dStack { get; init; }

    public SceneObject? CollectPivot { get; init; }

    public SceneObject? StackPivot { get; init; }

    /// <summary>How many items wide the pile is.</summary>
    public int stackColumn { get; init; } = 1;

    public Signal<string, int> onStackAdded { get; } = new();

    /// <summary>Counts by item id.</summary>
    public IReadOnlyDictionary<string, int> CollectedHarvestProduces =>
        SyncWithGlobalInventory ? InventoryController.Instance.CollectedHarvestProduces : carried;

    public SceneObject GetCollectPivot() => CollectPivot ?? Owner;

    public SceneObject GetStackPivot() => StackPivot ?? Owner;

    public bool Has(string produceId, int amount) => CollectedHarvestProduces.GetValueOrDefault(produceId) >= amount;

    public void AddStacks(HarvestableProduceController produceController, int amount)
    {
        AddStacks(produceController.id, amount);
        if (Display3dStack)
        {
            // Cleanup strips the collider, body and component but leaves the owner, which becomes
            // the model on the pile.
            produceController.Cleanup();
            Stack3D(produceController.Owner);
        }
        else
        {
            produceController.Owner.Destroy();
        }
    }

    public void AddStacks(string produceId, int amount)
    {
        if (SyncWithGlobalInventory)
            InventoryController.Instance.AddStacks(produceId, amount);
        else
            carried[produceId] = carried.GetValueOrDefault(produceId) + amount;
        // Raised after the count has changed, so listeners that read it find the new total.
        onStackAdded.Raise(produceId, amount);
    }

    /// <summary>Takes as much of the amount as there is, and returns how much that was.</summary>
    public int RemoveStacks(string produceId, int amount)
    {
        ShrinkPileTo(StackedObjets.Count - amount);
        if (SyncWithGlobalInventory)
            return InventoryController.Instance.RemoveStacks(produceId, amount);
        if (!carried.TryGetValue(produceId, out var count))
            return 0;

        // With 3 carried and 5 asked for, 3 go and 3 is returned. The id keeps its entry at 0.
        var removed = Math.Min(amount, count);
        carried[produceId] = count - removed;
        return removed;
    }

    public void Stack3D(SceneObject model)
    {
        // Rows fill sideways, then upward: with 7 models and a stackColumn of 3, the next goes to
        // row 2, column 1, at (-1, 2, 0). A stackColumn of 0 would throw here.
        var (row, column) = Math.DivRem(StackedObjets.Count, stackColumn);
        model.SetParent(GetStackPivot(), keepWorldPose: false);
        model.LocalPosition = new Vector3(-column, row, 0);
        model.LocalRotation = Quaternion.Identity;
        // Undoes the pivot's own scale: under a pivot scaled by 2 the model gets 0.5.
        model.LocalScale = Vector3.One / GetStackPivot().LocalScale;
        StackedObjets.Add(model);
    }

    public void Cleanup3DStack() => ShrinkPileTo(0);

    /// <summary>Hands over the whole load. What does not fit is lost.</summary>
    public void DropHarvestsToBox(StackBox box)
    {
        if (CollectedHarvestProduces.Count == 0)
            return;

        var isVisible = Utils.IsVisible(Position);
        foreach (var (id, count) in CollectedHarvestProduces)
        {
            // Room is checked before each unit, and once the pile has run out the box is given
            // null for the model.
            for (var unit = 0; unit < count && !box.IsMax(); unit++)
                box.Add3DStack(TakeFromBottomOfPile(), id, animate: isVisible);
        }

        if (isVisible)
            AudioController.Instance.Play2DAudioClip("pop", rangePitch: true);
        carried.Clear();
        if (SyncWithGlobalInventory)
            InventoryController.Instance.Clear();
        // Destroys the models that the box had no room for.
        Cleanup3DStack();
    }

    private SceneObject? TakeFromBottomOfPile()
    {
        if (StackedObjets is not [var bottom, ..])
            return null;

        // Leaves the list without being destroyed, since the box receives it and the later cleanup
        // must not reach it.
        StackedObjets.RemoveAt(0);
        return bottom;
    }

    private void ShrinkPileTo(int count)
    {
        // RemoveStacks may ask for less than nothing: 2 models less 5 is -3, which counts as 0.
        while (StackedObjets.Count > Math.Max(count, 0))
        {
            // Taken from the end because Stack3D places by the list's count, so the next model
            // fills the gap.
            StackedObjets[^1].Destroy();
            StackedObjets.RemoveAt(StackedObjets.Count - 1);
        }
    }
}
