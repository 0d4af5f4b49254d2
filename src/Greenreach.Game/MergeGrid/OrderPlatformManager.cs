namespace Greenreach.Game.MergeGrid;

/// <summary>The open order: a row of platforms, centred on this object, each of which wants one item.</summary>
public sealed class OrderPlatformManager : SceneSingleton<OrderPlatformManager>
{
    private const float PauseSeconds = 1;
    private const float ShrinkSeconds = 0.3f;

    private readonly List<OrderPlatform> platforms = [];

    public required string PlatformPrefabId { get; init; }
    public required float PlatformDistance { get; init; }

    /// <summary>Raised once the filled order has been cleared away. The scene then starts the next.</summary>
    public Signal onOrderComplete { get; } = new();

    /// <summary>From left to right.</summary>
    public IReadOnlyList<OrderPlatform> orderPlatforms => platforms;

    public string currentTargetItemId { get; private set; } = "";
    public bool currentOrderFilled { get; private set; }

    private IEnumerable<OrderPlatform> Unfilled => platforms.Where(static platform => !platform.IsFulfilled);

    public static List<string> GenerateOrder(string targetItemId)
    {
        var config = MergeGameConfig.Instance;
        var order = config.GetOrderForTargetItem(targetItemId)
            ?? throw new KeyNotFoundException($"There is no order for \"{targetItemId}\".");
        var highest = config.items.First(item => item.id == order.highestItemIdInOrder).level;
        var candidates = config.items
            .Where(item => item.level > order.minLevel && item.level <= highest && item.level >= highest - order.highestCount)
            .ToList();

        var count = Chance.Gameplay.Range(order.lowestCount, order.highestCount + 1);
        List<string> ids = [.. Enumerable.Range(0, count).Select(_ => Chance.Gameplay.Pick(candidates).id)];
        Chance.Gameplay.Shuffle(ids);
        return ids;
    }

    /// <summary>Starts an order for the items of <paramref name="order"/>, or a new one if that has none.</summary>
    public void RefreshOrder(string targetItemId, IReadOnlyList<OrderSave>? order)
    {
        (currentTargetItemId, currentOrderFilled) = (targetItemId, false);
        AudioController.Instance.Play2DAudioClip("pop", rangePitch: true);
        Owner.LocalScale = Vector3.One;
        ClearOrders();

        var ids = order is { Count: > 0 } ? [.. order.Select(entry => entry.id)] : GenerateOrder(targetItemId);
        foreach (var (index, id) in ids.Index())
        {
            var place = Position + Vector3.UnitX * PlatformDistance * (index - (ids.Count - 1) / 2f);
            var platform = TemplateMap.Instance.GetTemplate(PlatformPrefabId).Spawn(place).Require<OrderPlatform>();
            platform.Owner.SetParent(Owner);
            platform.Turned().Init(id, this);
            platforms.Add(platform);
        }
    }

    /// <summary>Restores a saved order, and delivers what the board already has for it.</summary>
    public void OverrideOrders(string targetItemId, IReadOnlyList<OrderSave> order)
    {
        RefreshOrder(targetItemId, order);
        foreach (var (id, isFulfilled) in order)
            Unfilled.First(platform => platform.itemInstance.Item.id == id).IsFulfilled = isFulfilled;

        if (!CheckOrderFulfillment())
            SearchForOrdersToFill();
    }

    public void ClearOrders()
    {
        foreach (var platform in Enumerable.Reverse(platforms))
        {
            ItemSpawnerManager.Required.DestroyItem(platform.itemInstance);
            platform.Owner.Destroy();
        }

        platforms.Clear();
    }

    public void TryFulfillOrder(ItemInstance item)
    {
        if (currentOrderFilled)
            return;

        foreach (var platform in Unfilled)
        {
            if (platform.FullfillOrder(item))
                return;
        }
    }

    public void OnGlobalStackAdded(ItemInstance item, int stacks) => SearchForOrdersToFill();

    /// <summary>Delivers the wanted items that rest on the board.</summary>
    public void SearchForOrdersToFill()
    {
        if (currentOrderFilled)
            return;

        foreach (var platform in Unfilled)
        {
            if (ItemSpawnerManager.Required.Takeable(platform.itemInstance.Item.id).FirstOrDefault() is { } item)
                platform.FullfillOrder(item);
        }
    }

    /// <returns>Whether this call found the order filled, and began to clear it away.</returns>
    public bool CheckOrderFulfillment()
    {
        if (currentOrderFilled || Unfilled.Any())
            return false;

        currentOrderFilled = true;
        SceneAttachment.AttachRoutine(OrderFullfilmentAnimation());
        return true;
    }

    public List<MergeItem> GetPlatformOrderItems(bool includeFulfilled) =>
        [.. (includeFulfilled ? platforms : Unfilled).Select(platform => platform.itemInstance.Item)];

    /// <summary>A filled order may have lost its platforms already, so it is saved as any filled order of its target.</summary>
    public List<OrderSave> GetPlatformOrder() => currentOrderFilled
        ? [.. GenerateOrder(currentTargetItemId).Select(id => new OrderSave(id, isFulfilled: true))]
        : [.. platforms.Select(platform => new OrderSave(platform.itemInstance.Item.id, platform.IsFulfilled))];

    protected override void InitSingleton()
    {
        ItemInstance.onItemEvolutionGlobal.Listen(this, TryFulfillOrder);
        ItemInstance.onStackAddedGlobal.Listen(this, OnGlobalStackAdded);
        MergeSaves.StoreWithEachSave(this);
    }

    // Its host outlives the scene, so after every wait it looks whether the manager is still there.
    private IEnumerable<Wait> OrderFullfilmentAnimation()
    {
        yield return Wait.Seconds(PauseSeconds);
        if (IsDestroyed)
            yield break;

        Owner.ScaleTo(0, ShrinkSeconds);
        yield return Wait.Seconds(ShrinkSeconds);
        if (IsDestroyed)
            yield break;

        ClearOrders();
        MergeFeedback.Celebrate(Position, "confetti");
        MergeFeedback.Say("MergeGrid.OrderCompleted", Position);
        yield return Wait.Seconds(PauseSeconds);
        if (!IsDestroyed)
            onOrderComplete.Raise();
    }
}
