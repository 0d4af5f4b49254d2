/*
 * Collects what the reward panel pays out, and returns false unless a panel exists and is paying
 * out.
 */
using Greenreach.Game.World.Rewards;

namespace Greenreach.Playtest.Journey.Skills;

internal sealed class CollectRewards(Bot bot) : Skill(bot)
{
    public override bool Attend()
    {
        if (RewardPanelController.Instance is not { IsPayingOut: true })
            return false;

        Game.CollectRewards();
        return true;
    }
}
