namespace Greenreach.Game.MergeGrid;

/// <summary>The items, loot tables and orders of a merge board.</summary>
public sealed class MergeGameConfig : ConfigAsset
{
    public static MergeGameConfig Instance => AssetSingleton<MergeGameConfig>.Required;

    public required string CratePrefabId { get; init; }

    /// <summary>Its item names a loot, which the crate replaces with its own, and does not evolve.</summary>
    public required string RVCratePrefabId { get; init; }

    public IReadOnlyList<MergeItem> items { get; init; } = [];
    public IReadOnlyList<MergeLoot> loots { get; init; } = [];
    public IReadOnlyList<MergeOrderData> orders { get; init; } = [];

    /// <summary>How many plain crates come before a rewarded one.</summary>
    public int RVCrateSpawnInterval { get; init; } = 14;

    public int RVCrateDropCount { get; init; } = 5;
    public int RVCrateAmountPerDrop { get; init; } = 3;

    /// <summary>The seconds for which a rewarded crate waits for its video.</summary>
    public float RVCrateTimer { get; init; } = 15;

    public MergeItem? GetItem(string id) => items.FirstWith(static item => item.id, id);

    public MergeOrderData? GetOrderForTargetItem(string id) => orders.FirstWith(static order => order.targetItemId, id);
}

/// <param name="id">Also the id of its template.</param>
/// <param name="stacks">The count at which it evolves: at least two for an item that does.</param>
/// <param name="lootId">Empty for an item that evolves.</param>
public sealed record MergeItem(string id, string familyId, int level, int stacks = 0, string evolveTo = "", string lootId = "");

public sealed record MergeLoot(string lootId, params QuantityData[] quantityDatas)
{
    public MergeLoot Copy() => this with { quantityDatas = [.. quantityDatas.Select(entry => entry with { })] };
}

public sealed record QuantityData(string id, int amount);

/// <param name="highestCount">The most platforms, and also how many levels below the highest item the order reaches.</param>
/// <param name="minLevel">Only items above it are asked for, which keeps crates out.</param>
public sealed record MergeOrderData(
    string targetItemId, string highestItemIdInOrder, int lowestCount, int highestCount, int minLevel = 1);
