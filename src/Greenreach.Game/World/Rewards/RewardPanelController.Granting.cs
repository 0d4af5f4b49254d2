namespace Greenreach.Game.World.Rewards;

// What a reward costs is saved at once, so the reward must outlast its scene, a closed window and a crash.
public sealed partial class RewardPanelController
{
    /// <summary>The lists that a panel has taken on and not granted. The next panel to be loaded grants them.</summary>
    private static List<Dictionary<string, int>> Unpaid
    {
        get => Database.Instance.GetData<List<Dictionary<string, int>>>(SaveKeys.RewardsUnpaid, []);
        set => Database.Instance.SetData(SaveKeys.RewardsUnpaid, value, save: true);
    }

    /// <summary>The list on show, as it was rolled, and then those that wait.</summary>
    private IEnumerable<Payout> Owed => current is null ? [] : [current with { Rewards = unpackedRewards }, .. waiting];

    protected override void OnFirstRun()
    {
        if (Unpaid.Count > 0 && !IsPayingOut)
            Database.Instance.WriteAsOne(GrantUnpaid);
    }

    // The callbacks go with their scene, but the goods are the player's.
    protected override void OnPanelDestroyed()
    {
        base.OnPanelDestroyed();
        if (IsPayingOut)
            SaveAsUnpaid(Owed);
    }

    private static void SaveAsUnpaid(IEnumerable<Payout> payouts) =>
        Unpaid = [.. payouts.Select(payout => payout.Rewards.ToDictionary())];

    private static void GrantUnpaid()
    {
        foreach (var rewards in Unpaid)
            RewardGrant.AssignRewards(RewardController.Roll(rewards));
        Unpaid = [];
    }

    // A caller that waits to be called back has saved its list itself, and hands it in again after a crash.
    private void SaveWhatIsOwed() => SaveAsUnpaid(Owed.Where(payout => payout.OnContinueCallback is null));

    private void OnQuit()
    {
        if (IsPayingOut && PlayerData.canSave)
            Database.Instance.WriteAsOne(GrantAllOwed);
    }

    private void GrantAllOwed()
    {
        while (current is not null)
        {
            RewardGrant.AssignRewards(unpackedRewards);
            MarkPaid(current);
            unpackedRewards = waiting.TryDequeue(out current) ? RewardController.Roll(current.Rewards) : [];
        }
    }

    private void MarkPaid(Payout payout)
    {
        unpackedRewards.Clear();
        SaveWhatIsOwed();
        payout.OnContinueCallback?.Invoke();
    }
}
