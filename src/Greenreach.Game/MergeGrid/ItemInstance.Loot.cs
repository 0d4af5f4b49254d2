namespace Greenreach.Game.MergeGrid;

public partial class ItemInstance
{
    private int lootIndex;
    private int lootAmount;
    private bool hasLoot;

    /// <summary>The item's own copy of its loot table.</summary>
    public MergeLoot? loot { get; protected set; }

    /// <summary>The highest item that the open order still asks for; the first of them on a tie.</summary>
    protected static MergeItem? HighestWanted =>
        OrderPlatformManager.Instance?.GetPlatformOrderItems(includeFulfilled: false).MaxBy(item => item.level);

    public void InitLoot()
    {
        loot = null;
        if (Item.lootId == "")
            return;

        loot = MergeGameConfig.Instance.loots.First(table => table.lootId == Item.lootId).Copy();
        (lootIndex, lootAmount, hasLoot) = (0, 0, true);
        AddDynamicItemsToLoot();
    }

    /// <summary>Helps the open order along with one piece from its family, at least two levels below what it wants.</summary>
    public virtual void AddDynamicItemsToLoot()
    {
        if (loot is null || HighestWanted is not { } wanted)
            return;

        var candidates = MergeGameConfig.Instance.items
            .Where(item => item.familyId == wanted.familyId && item.level < wanted.level - 1).ToList();
        if (candidates.Count == 0)
            return;

        loot = loot with { quantityDatas = [.. loot.quantityDatas, new(Chance.Gameplay.Pick(candidates).id, amount: 1)] };
        loot.quantityDatas.Shuffle();
    }

    public void TrySpawnLoot()
    {
        if (!hasLoot || loot is not { quantityDatas: var entries } || lootIndex >= entries.Length)
            return;

        if (!GridManager.Required.HasSpace(crateCells: false))
        {
            MergeFeedback.SayNoSpace();
            return;
        }

        var entry = entries[lootIndex];
        onItemEvolutionGlobal.Raise(Drop(entry.id, Position));
        if (++lootAmount < entry.amount)
            return;

        lootAmount = 0;
        hasLoot = ++lootIndex < entries.Length;
        if (!hasLoot && Item.evolveTo == "")
            UseUp();
    }
}
