using Greenreach.Game.Camp.Land;
using Greenreach.Game.World.Chests;
using Greenreach.Game.World.Rewards;

namespace Greenreach.Playtest.Driving.Features;

/// <summary>The chests on the land and those that fly in, and the reward panel that pays out what they and others give.</summary>
/// <remarks>
/// The button that a flying chest's label offers, <see cref="GameDriver.OfferOf"/>, and the reward panel,
/// <see cref="GameDriver.RewardPanel"/>, are on the driver itself, since tests name them bare.
/// </remarks>
public static class ChestDriver
{
    extension(GameDriver game)
    {
        /// <summary>The unopened chests on the healed land, nearest first. One of them may be behind a door.</summary>
        public IEnumerable<ChestController> ClosedChests() => Scene.FindAll<ChestController>()
            .Where(chest => !chest.Rewarded && CircleLandController.Instance?.IsInsideHealed(chest.Position, 0) != false)
            .OrderBy(chest => chest.Position.FlatDistance(game.King.Position));

        /// <summary>Walks into the chest, and stays until it has gone and its goods have flown to the king.</summary>
        public GameDriver OpenChest(ChestController chest)
        {
            const float flightSeconds = 2;
            game.TryWalkTo(chest.Position, until: () => chest.Rewarded);
            return game.Until(() => chest.Rewarded, $"{chest} to open").Settle()
                .Until(() => !chest.Exists(), $"{chest} to be emptied").Wait(flightSeconds).Settle();
        }

        /// <summary>Walks up to a chest that flies in, taps the button that its label offers, and collects what comes.</summary>
        public GameDriver OpenChest(FlyingChest chest) =>
            game.StandAt(chest).Until(() => GameDriver.OfferOf(chest) is not null, $"{chest} to be offered", maxSeconds: 5)
                .Tap(GameDriver.OfferOf(chest)!).Wait(0.1f).CollectRewards();

        /// <summary>Lets the chest land, and walks up to it until its label offers to open it.</summary>
        public GameDriver StandAt(FlyingChest chest) =>
            game.Until(() => chest.Interactable, $"{chest} to land").WalkTo(chest.Position, within: 2).Wait(0.3f);

        /// <summary>Has a chest of boosters fly in now: for tests and pictures, never for the bot.</summary>
        public ChestRVController SummonGiftChest()
        {
            Scene.Find<ChestRVSpawnController>()!.TrySpawnRVChest(game.King.Position, delay: 0, force: true);
            game.Host.Step(frames: 2);
            return Scene.FindAll<ChestRVController>()[^1];
        }

        /// <summary>Moves the clock on and has a gear chest fly in: for tests and pictures, never for the bot.</summary>
        public ChestGearController SummonGearChest()
        {
            game.Host.Device.Pass(GameConfig.Instance.GearChestSpawnTimer + 1);
            Scene.Find<ChestGearSpawnController>()!.TrySpawnGearhest(game.King.Position, delay: 0);
            game.Host.Step(frames: 2);
            return Scene.FindAll<ChestGearController>()[^1];
        }

        /// <summary>Watches the reward panel's chest open and deal out its prizes.</summary>
        public GameDriver UntilRewardsDealt() =>
            game.Settle().Until(() => GameDriver.CanTap(GameDriver.RewardPanel.ContinueButton), "the rewards to be dealt");

        /// <summary>Takes whatever the reward panel has to pay out, if anything.</summary>
        public GameDriver CollectRewards()
        {
            while (RewardPanelController.Instance is { IsPayingOut: true } panel)
                game.UntilRewardsDealt().Tap(panel.ContinueButton).Wait(0.1f);
            return game;
        }
    }
}
