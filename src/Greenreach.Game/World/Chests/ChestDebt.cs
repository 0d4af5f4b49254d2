using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.World.Rewards;

namespace Greenreach.Game.World.Chests;

/// <summary>
/// What opened chests have yet to hand over. A chest never comes back and its gifts take seconds to reach the king, so they are
/// part of the save until they do. Whatever is left when that king is gone, or when a camp is loaded, is paid at once.
/// </summary>
public sealed class ChestDebt : SceneSingleton<ChestDebt>
{
    private HarvesterController? creditor;

    private Dictionary<string, int> Owed => field ??= Database.Instance.GetData<Dictionary<string, int>>(SaveKeys.ChestUnpaid, []);

    /// <param name="gifts">By the ids of a reward list.</param>
    public void Add(IEnumerable<RewardMap> gifts, HarvesterController? receiver)
    {
        creditor = receiver;
        foreach (var (id, amount) in gifts.Where(gift => gift.amount > 0))
            Owed[id] = Owed.GetValueOrDefault(id) + amount;
        Database.Instance.SetData(SaveKeys.ChestUnpaid, Owed, save: true);
    }

    /// <summary>Strikes off a gift that is about to be handed over, and returns how much of it was still owed.</summary>
    public int Take(string id, int amount)
    {
        if (Owed.Remove(id, out var due) && due > amount)
            Owed[id] = due - amount;
        return Math.Min(due, amount);
    }

    protected override void OnFrame()
    {
        if (Owed.Count > 0 && !creditor.Exists())
            Database.Instance.WriteAsOne(Settle);
    }

    private void Settle()
    {
        RewardGrant.AssignRewards(Owed);
        Owed.Clear();
    }
}
