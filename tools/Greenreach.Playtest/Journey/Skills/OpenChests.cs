using Greenreach.Game.Camp.Levels;
using Greenreach.Game.World.Chests;
using Greenreach.Playtest.Driving;

namespace Greenreach.Playtest.Journey.Skills;

/// <summary>Opens every chest that costs nothing.</summary>
internal sealed class OpenChests(Bot bot) : Skill(bot)
{
    // Each gets one walk: one that is out of reach, say behind a door, is tried again at the next level.
    private readonly HashSet<(Component Chest, int Level)> tried = [];

    private static int Level => PlayerLevelXPController.Instance.level;

    public override bool DoChore()
    {
        var gifts = Scene.FindAll<ChestRVController>();
        if (gifts.Find(gift => gift is { IsFree: true, Interactable: true } && IsWorthTrying(gift)) is { } free)
        {
            if (Reach(free, () => free.IsPlayerActivated) && GameDriver.OfferOf(free) is { } offer)
                Game.Tap(offer);
            return true;
        }

        if (Game.ClosedChests().FirstOrDefault(IsWorthTrying) is not { } chest)
            return false;

        if (Reach(chest, () => chest.Rewarded))
            Game.Wait(1);
        return true;
    }

    private bool IsWorthTrying(Component chest) => !tried.Contains((chest, Level));

    private bool Reach(Component chest, Func<bool> hasArrived)
    {
        tried.Add((chest, Level));
        var isThere = Game.TryWalkTo(chest.Position, until: hasArrived);
        Game.Wait(0.3f);
        return isThere;
    }
}
