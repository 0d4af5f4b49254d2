using Greenreach.Content.Scenes.Home;
using Greenreach.Desktop.Rendering;
using Greenreach.Desktop.Rendering.UI;
using Greenreach.Desktop.Windowing;
using Greenreach.Playtest.Driving;
using Greenreach.Playtest.Windows;

namespace Greenreach.Playtest.Benchmarks;

/// <summary>
/// Searches the full camp, zoomed out and on the move, for the views that cost the real renderer most, and times whole frames
/// of the one with the most triangles. A virtual screen has no graphics card, so that is software OpenGL on any machine.
/// </summary>
public sealed class ViewBenchmark : IBenchmark
{
    private const int GridStep = 16;
    private const float DegreesPerSecond = 360;
    private const int FramesToZoom = 300;
    private const int FramesAtAPlace = 60;
    private const int TimedFrames = 60;

    public void Measure(IDictionary<string, double> figures)
    {
        var fonts = new Fonts();
        var game = FullCamp.Start(fonts).Tap("zoom");
        using var screen = VirtualScreen.Use();
        using var window = new Window(Screen.Size / 2);
        using var renderer = new FrameRenderer(fonts);

        RunOnTheSpot(game, FramesToZoom);
        List<View> views = [.. Places().Select(LookAt)];
        game.LetGo().MarchTo(CampPlan.KingSpawn).SummonCircle();
        RunOnTheSpot(game, FramesToZoom);
        views.Add(LookAt(CampPlan.KingSpawn));

        var fullest = views.MaxBy(view => view.Triangles);
        LookAt(fullest.Place);
        var (times, _) = FrameCost.Of(game.Host, TimedFrames, () =>
        {
            RunOnTheSpot(game, frames: 1);
            Draw();
        });
        figures["campDrawCalls"] = views.Max(view => view.DrawCalls);
        figures["triangles"] = fullest.Triangles;
        figures["softwareFrameMs"] = times.Average();

        View LookAt(Vector3 place)
        {
            RunOnTheSpot(game.MarchTo(place), FramesAtAPlace);
            Draw();
            return new View(place, renderer.DrawCalls, renderer.Triangles);
        }

        void Draw()
        {
            window.PollEvents();
            renderer.Draw(window.Pixels);
            window.Present();
        }
    }

    private static IEnumerable<Vector3> Places()
    {
        var radius = CampPlan.HealedRadius(CampPlan.LastLevel);
        var steps = (int)radius / GridStep;
        return from x in Enumerable.Range(-steps, 2 * steps + 1)
               from z in Enumerable.Range(-steps, 2 * steps + 1)
               let place = new Vector3(x, 0, z) * GridStep
               where place.Length() < radius && CampLand.Coast.Inland(place) > 0
               select place;
    }

    // The camera draws back from a king who moves.
    private static void RunOnTheSpot(GameDriver game, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            game.Steer(Turn.Direction(Clock.SinceSceneLoad * DegreesPerSecond));
    }

    private readonly record struct View(Vector3 Place, int DrawCalls, int Triangles);
}
