using Greenreach.Content;
using Greenreach.Playtest.Driving;

namespace Greenreach.Playtest.Benchmarks;

/// <summary>Whole headless frames of the full camp while the king rests, fells a grove and is besieged. The worst of them counts.</summary>
public sealed class CampBenchmark : IBenchmark
{
    private const float DegreesPerSecond = 90;
    private const int Frames = 900;

    public void Measure(IDictionary<string, double> figures)
    {
        // The first round only warms the code up.
        _ = Round();
        var costs = Round();
        foreach (var (pastime, milliseconds, bytes) in costs)
            (figures[$"camp{pastime}Ms"], figures[$"camp{pastime}BytesPerFrame"]) = (milliseconds, bytes);
        figures["campMs"] = costs.Max(cost => cost.Milliseconds);
        figures["campBytesPerFrame"] = costs.Max(cost => cost.Bytes);
    }

    private static (string Pastime, double Milliseconds, double Bytes)[] Round()
    {
        var game = FullCamp.Start();
        return
        [
            Cost("Resting", game, () => game.Host.Step()),
            Cost("Felling", game.WithEmptyPiles().MarchTo(game.NearestNode(Items.Wood)!.Position), RunInCircles),
            Cost("Siege", game.LetGo().WithEmptyPiles().SummonCircle(), RunInCircles),
        ];

        void RunInCircles() => game.Steer(Turn.Direction(Clock.SinceSceneLoad * DegreesPerSecond));
    }

    private static (string, double, double) Cost(string pastime, GameDriver game, Action playFrame)
    {
        var (times, bytes) = FrameCost.Of(game.Host, Frames, playFrame);
        return (pastime, times.Average(), bytes);
    }
}
