using Greenreach.Content;
using Greenreach.Content.Scenes.Home;
using Greenreach.Playtest.Driving;

namespace Greenreach.Playtest.Benchmarks;

/// <summary>Whole headless frames of the home camp at the last level: with the king at rest, and felling a grove.</summary>
public sealed class CampBenchmark : IBenchmark
{
    private const float WarmUpSeconds = 30;

    public void Measure(IDictionary<string, double> figures)
    {
        var game = new GameDriver(new HeadlessHost()).StartAtLevel(CampPlan.LastLevel).Settle().Gather(Items.Stone, 20);

        game.PlaceKing(CampPlan.KingSpawn).Wait(WarmUpSeconds);
        (figures["campFrameMs"], figures["campFrameBytes"]) = FrameCost.Of(game.Host);

        game.PlaceKing(game.NearestNode(Items.Wood)!.Position);
        (figures["fellingFrameMs"], figures["fellingFrameBytes"]) = FrameCost.Of(game.Host);
    }
}
