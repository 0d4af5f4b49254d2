/*
 * Opens the reward panel twice in one game: first with a mixed handful, pictured at set moments of
 * its animation, then with a hoard of 25. The first rewards must be collected before the second
 * call.
 */
using Greenreach.Content;
using Greenreach.Game.World.Rewards;
using Greenreach.Playtest.Driving;

namespace Greenreach.Playtest.Shots;

/// <summary>The reward panel, from the chest's fall to the icons' flight.</summary>
public sealed class RewardsShots : IShotSet
{
    public void Take(IShotCamera camera)
    {
        var game = camera.NewGame().StartInCamp().Settle();
        GameDriver.RewardPanel.Reward(
            [new(Items.Wood, 1250), new(Items.Gems, 20), new("xp", 5), new("worker", 2), new("Rare", 100), new("Epic", 100)],
            canDouble: true);
        // The waits add up, so the pictures fall 0.65, 1.4, 1.95 and 4.55 seconds after the call;
        // changing one moves those after it.
        foreach (var (name, seconds) in new[] { ("rattling", 0.65f), ("bursting", 0.75f), ("dealing", 0.55f), ("dealt", 2.6f) })
        {
            game.Wait(seconds);
            camera.Snap(name);
        }

        game.CollectRewards().Wait(0.3f);
        camera.Snap("collected");

        // The remainder runs through the values 0 to 4 five times, so draw 7 gives the rarity with
        // value 2.
        GameDriver.RewardPanel.Reward(
            Enumerable.Range(0, 25).Select(draw => new RewardMap($"{(Rarity)(draw % 5)}", 100)),
            canDouble: false,
            chest3DId: RewardPanelController.EpicChest);
        game.UntilRewardsDealt().Wait(2);
        camera.Snap("hoard");
    }
}
