using Greenreach.Game.Camp.King;
using Greenreach.Game.World.Rewards;

namespace Greenreach.Game.World.Chests;

/// <summary>
/// What an opened chest has yet to hand over. The chest never comes back and its goods take seconds to reach the king, so the
/// rest is paid at once when he leaves the scene or the game is closed.
/// </summary>
internal sealed class ChestDebt(Dictionary<string, int> owed, PlayerController? king) : Component
{
    public static ChestDebt Of(IReadOnlyDictionary<string, int> items, int xp)
    {
        var owed = items.ToDictionary();
        if (xp > 0)
            owed[RewardController.Xp] = xp;

        return new SceneObject("chest debt").KeepAcrossScenes().Spawn().Add(new ChestDebt(owed, PlayerController.Instance));
    }

    /// <summary>One unit of the item has reached the king.</summary>
    public void NoteArrival(string itemId)
    {
        if (owed.Remove(itemId, out var units) && units > 1)
            owed[itemId] = units - 1;
    }

    /// <summary>The XP that is still owed, for the caller to give.</summary>
    public int TakeXP() => owed.Remove(RewardController.Xp, out var xp) ? xp : 0;

    protected override void OnCreated() => SceneAttachment.ListenQuit(this, () =>
    {
        Settle();
        PlayerData.Save();
    });

    protected override void OnFrame()
    {
        if (owed.Count == 0 || !king.Exists())
            Settle();
    }

    private void Settle()
    {
        RewardGrant.AssignRewards(owed);
        owed.Clear();
        Owner.Destroy();
    }
}
