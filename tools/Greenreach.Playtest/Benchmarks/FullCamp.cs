using Greenreach.Content.Scenes.Home;
using Greenreach.Game.Camp.Troops;
using Greenreach.Playtest.Driving;
using Greenreach.Playtest.Saves;

namespace Greenreach.Playtest.Benchmarks;

/// <summary>The camp of a game that the bot played to its end, with every villager at work and the whole army behind the king.</summary>
internal static class FullCamp
{
    private const float SecondsToGetToWork = 10;

    public static GameDriver Start(IFontMetrics? font = null)
    {
        var host = new HeadlessHost(KeptSave.Finished.CopyTo(new MemoryFolder()));
        host.Font = font ?? host.Font;
        return new GameDriver(host).Start().Settle().UntilMustered().WithEmptyPiles().Wait(SecondsToGetToWork);
    }

    /// <summary>Villagers stand idle beside a full pile, which would flatter the figures.</summary>
    public static GameDriver WithEmptyPiles(this GameDriver game)
    {
        foreach (var site in CampPlan.Sites.OfType<HarvestSite>())
            game.PlaceKing(site.StackBox).Wait(0.2f);
        return game.MarchTo(CampPlan.KingSpawn);
    }

    /// <summary>Puts the king and his army down at a place.</summary>
    public static GameDriver MarchTo(this GameDriver game, Vector3 place)
    {
        var escort = game.PlaceKing(place).King.Require<PlayerTroopFollowController>();
        escort.ForcePlaceTroopsPos(SpawNewUnitsAtPlayer: false);
        escort.MakeTroopsFollow(true);
        return game.Settle();
    }
}
