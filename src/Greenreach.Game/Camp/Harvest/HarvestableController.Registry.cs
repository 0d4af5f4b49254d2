namespace Greenreach.Game.Camp.Harvest;

public partial class HarvestableController
{
    private bool wasReached;

    /// <summary>
    /// The row of every item that a node yields, null where the sheet has none, in the order in which the nodes came.
    /// Like the registries below, it keeps an id once it has seen one.
    /// </summary>
    public static IReadOnlyDictionary<string, ItemData?> CachedItemData => PerApp.Get<Registries>().Items;

    /// <summary>Every node by item id. An id keeps its entry after its last node has gone.</summary>
    public static IReadOnlyDictionary<string, List<HarvestableController>> HarvestableControllers => Registry(inCircle: false);

    /// <summary>The nodes that have been ready and unlocked at least once: the resources that the player has reached.</summary>
    public static IReadOnlyDictionary<string, List<HarvestableController>> InCircleHarvestableControllers => Registry(inCircle: true);

    /// <summary>The nearest node that can be harvested and that no villager has reserved.</summary>
    /// <param name="Id">Empty for an item picked by chance.</param>
    public static HarvestableController? GetClosestHarvestable(Vector3 pos, string? Id, bool inCircle)
    {
        var registry = Registry(inCircle);
        if (registry.Count == 0)
            return null;
        if (string.IsNullOrEmpty(Id))
            Id = registry.Keys.ElementAt(Chance.Gameplay.Range(0, registry.Count));
        if (!registry.TryGetValue(Id, out var nodes))
            return null;

        HarvestableController? closest = null;
        var shortest = float.MaxValue;
        foreach (var node in nodes)
        {
            var distance = Vector3.DistanceSquared(pos, node.Position);
            if (distance < shortest && node.Exists() && node.CanHarvest() && !node.IsWorkerTarget)
                (closest, shortest) = (node, distance);
        }

        return closest;
    }

    /// <summary>A new list of the nodes nearer than the range, whatever their state.</summary>
    public static List<HarvestableController> GetHarvestableInRange(Vector3 pos, float range, bool inCircle) =>
    [
        .. Registry(inCircle).Values.SelectMany(nodes => nodes)
            .Where(node => node.Exists() && Vector3.DistanceSquared(pos, node.Position) < range * range),
    ];

    private static Dictionary<string, List<HarvestableController>> Registry(bool inCircle) =>
        inCircle ? PerApp.Get<Registries>().Reached : PerApp.Get<Registries>().All;

    private void Register()
    {
        if (!CachedItemData.ContainsKey(Id))
            PerApp.Get<Registries>().Items[Id] = DataLoader.Instance.GetItemData(Id);
        Registry(inCircle: true).TryAdd(Id, []);
        Registry(inCircle: false).TryAdd(Id, []);
        HarvestableControllers[Id].Add(this);
    }

    private void NoteReached()
    {
        if (!wasReached)
            InCircleHarvestableControllers[Id].Add(this);
        wasReached = true;
    }

    private void Unregister()
    {
        HarvestableControllers.GetValueOrDefault(Id)?.Remove(this);
        InCircleHarvestableControllers.GetValueOrDefault(Id)?.Remove(this);
    }

    private sealed class Registries
    {
        public Dictionary<string, ItemData?> Items { get; } = [];

        public Dictionary<string, List<HarvestableController>> All { get; } = [];

        public Dictionary<string, List<HarvestableController>> Reached { get; } = [];
    }
}
