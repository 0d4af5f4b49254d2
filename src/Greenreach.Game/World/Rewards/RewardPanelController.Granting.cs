namespace Greenreach.Game.World.Rewards;

public sealed partial class RewardPanelController
{
    protected override void OnPanelDestroyed()
    {
        base.OnPanelDestroyed();
        if (IsPayingOut)
            SceneAttachment.AttachRoutine(GrantInNextScene());
    }

    // Whatever the rewards cost has been saved already, so closing the window must not lose them.
    private void OnQuit()
    {
        if (!IsPayingOut)
            return;

        GrantAllOwed(callsBack: true);
        PlayerData.Save();
    }

    // The callbacks go with their scene, but the goods are the player's. A scene half taken apart must not hear of them.
    private IEnumerable<Wait> GrantInNextScene()
    {
        yield return Wait.Frame;
        GrantAllOwed(callsBack: false);
    }

    private void GrantAllOwed(bool callsBack)
    {
        while (current is not null)
        {
            RewardGrant.AssignRewards(unpackedRewards);
            if (callsBack)
                current.OnContinueCallback?.Invoke();
            unpackedRewards = waiting.TryDequeue(out current) ? RewardController.Roll(current.Rewards) : [];
        }
    }
}
