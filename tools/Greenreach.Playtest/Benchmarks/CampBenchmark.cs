using Greenreach.Content;
using Greenreach.Content.Scenes.Home;
using Greenreach.Playtest.Driving;

namespace Greenreach.Playtest.Benchmarks;

/// <summary>Whole headless frames of the home camp at the last level: the king at rest, felling a grove, and all villagers at work.</summary>
public sealed class CampBenchmark : IBenchmark
{
    private const float WarmUpSeconds = 30;
    private const float SecondsToGetToWork = 8;
    private const int FullCrew = 8;
    private const int HighBuildingLevel = 8;

    public void Measure(IDictionary<string, double> figures)
    {
        var game = new GameDriver(new HeadlessHost()).StartAtLevel(CampPlan.LastLevel).Settle().Gather(Items.Stone, 20);

        game.PlaceKing(CampPlan.KingSpawn).Wait(WarmUpSeconds);
        (figures["campFrameMs"], figures["campFrameBytes"]) = FrameCost.Of(game.Host);

        game.PlaceKing(game.NearestNode(Items.Wood)!.Position);
        (figures["fellingFrameMs"], figures["fellingFrameBytes"]) = FrameCost.Of(game.Host);

        game = new GameDriver(new HeadlessHost()).StartWithVillage(CampPlan.LastLevel, HighBuildingLevel, FullCrew);
        (figures["villageFrameMs"], figures["villageFrameBytes"]) = FrameCost.Of(game.Wait(SecondsToGetToWork).Host);
    }
}
