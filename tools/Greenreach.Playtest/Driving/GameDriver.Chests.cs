using Greenreach.Game.Camp.Land;
using Greenreach.Game.World.Chests;

namespace Greenreach.Playtest.Driving;

public partial class GameDriver
{
    /// <summary>The unopened chests on the healed land, nearest first. One of them may be behind a door.</summary>
    public IEnumerable<ChestController> ClosedChests() => Scene.FindAll<ChestController>()
        .Where(chest => !chest.Rewarded && CircleLandController.Instance?.IsInsideHealed(chest.Position, 0) != false)
        .OrderBy(chest => chest.Position.FlatDistance(King.Position));

    /// <summary>Walks into the chest, and stays until it has gone and its goods have flown to the king.</summary>
    public GameDriver OpenChest(ChestController chest)
    {
        const float flightSeconds = 2;
        TryWalkTo(chest.Position, until: () => chest.Rewarded);
        return Until(() => chest.Rewarded, $"{chest} to open").Settle()
            .Until(() => !chest.Exists(), $"{chest} to be emptied").Wait(flightSeconds).Settle();
    }

    /// <summary>Walks up to a chest that flies in, taps the button that its label offers, and collects what comes.</summary>
    public GameDriver OpenChest(FlyingChest chest) =>
        StandAt(chest).Until(() => OfferOf(chest) is not null, $"{chest} to be offered", maxSeconds: 5)
            .Tap(OfferOf(chest)!).Wait(0.1f).CollectRewards();

    /// <summary>Lets the chest land, and walks up to it until its label offers to open it.</summary>
    public GameDriver StandAt(FlyingChest chest) =>
        Until(() => chest.Interactable, $"{chest} to land").WalkTo(chest.Position, within: 2).Wait(0.3f);

    /// <summary>Has a chest of boosters fly in now: for tests and pictures, never for the bot.</summary>
    public ChestRVController SummonGiftChest()
    {
        Scene.Find<ChestRVSpawnController>()!.TrySpawnRVChest(King.Position, delay: 0, force: true);
        Host.Step(frames: 2);
        return Scene.FindAll<ChestRVController>()[^1];
    }

    /// <summary>Moves the clock on and has a gear chest fly in: for tests and pictures, never for the bot.</summary>
    public ChestGearController SummonGearChest()
    {
        Host.Device.Pass(GameConfig.Instance.GearChestSpawnTimer + 1);
        Scene.Find<ChestGearSpawnController>()!.TrySpawnGearhest(King.Position, delay: 0);
        Host.Step(frames: 2);
        return Scene.FindAll<ChestGearController>()[^1];
    }
}
