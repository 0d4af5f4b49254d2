using Greenreach.Game.World.Rewards;

namespace Greenreach.Playtest.Driving;

public partial class GameDriver
{
    /// <summary>Watches the reward panel's chest open and deal out its prizes.</summary>
    public GameDriver UntilRewardsDealt() => Settle().Until(() => CanTap(RewardPanel.ContinueButton), "the rewards to be dealt");

    /// <summary>Takes whatever the reward panel has to pay out, if anything.</summary>
    public GameDriver CollectRewards()
    {
        while (RewardPanelController.Instance is { IsPayingOut: true } panel)
            UntilRewardsDealt().Tap(panel.ContinueButton).Wait(0.1f);
        return this;
    }
}
