using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Tours;
using Greenreach.Playtest.Driving;

namespace Greenreach.Playtest.Mischief;

/// <summary>
/// Proves that there is no soft lock, by getting out of whatever is going on as a patient player would, until a drag moves
/// the king. The time spent on each obstacle adds up, so one that keeps coming back is a lock too.
/// </summary>
public sealed class Escape(GameDriver game, Rng chance)
{
    private const float PatienceSeconds = 30;
    private const float SecondsBetweenTries = 0.25f;
    private const float Stride = 0.3f;

    private static readonly string[] WaysOut = ["no", "close", "resume", "continue"];

    // A label may lie on one of these, but only a popup on all of them.
    private static readonly Vector2[] OpenGround = [new(540, 960), new(540, 380), new(300, 650), new(780, 650), new(540, 1400)];

    /// <exception cref="Finding">Something has held the player for too long.</exception>
    public void Run()
    {
        Dictionary<string, double> heldSeconds = [];
        for (game.LetGo(); ;)
        {
            var (obstacle, since) = (Obstacle(), game.Host.Device.Uptime);
            if (obstacle is not null)
                TryAWayOut();
            else if (MovesKing())
                return;

            obstacle ??= "a king who does not answer a drag";
            heldSeconds[obstacle] = heldSeconds.GetValueOrDefault(obstacle) + game.Host.Device.Uptime - since;
            if (heldSeconds[obstacle] > PatienceSeconds)
                throw new Finding(FindingKind.SoftLock, $"The player was held for {PatienceSeconds} s by {obstacle}.");
        }
    }

    private static bool IsCovered(Vector2 point) => UiInput.WidgetAt(point) is not null;

    private string? Obstacle() =>
        LoadingScreen.Instance?.IsActive() == true ? "a fade"
        : game.OpenDialog is { } dialog ? $"the dialog \"{dialog}\""
        : !UiInput.Enabled ? "input that is off"
        : SceneCacheController.ActivePanels is [.., var panel] ? panel.GetType().Name
        : CameraHighlightController.HoldsStill ? "a tour"
        : PlayerController.Instance is null ? $"the scene {Scene.Name}"
        : Array.TrueForAll(OpenGround, IsCovered) ? $"the cover {UiInput.WidgetAt(OpenGround[0])}"
        : null;

    private void TryAWayOut()
    {
        var controls = GameDriver.TappableControls();
        if (WaysOut.SelectMany(name => controls.Where(control => control.Owner.Name == name)).FirstOrDefault() is { } exit)
            game.Host.Tap(exit.Bounds.ScreenArea.Centre);
        else if (controls.Count > 0 && SceneCacheController.IsAnyPanelOpen && game.OpenDialog is null)
            game.Host.Tap(chance.Pick(controls).Bounds.ScreenArea.Centre);
        else
            game.Host.Tap(new Vector2(chance.Range(0.3f, 0.7f), chance.Range(0.1f, 0.7f)) * Screen.Size);
        game.Wait(SecondsBetweenTries);
    }

    private bool MovesKing()
    {
        var (king, way) = (game.King, Turn.Direction(chance.Range(0f, 360f)));
        var start = king.Position;
        for (var seconds = 0f; seconds < 2 * SecondsBetweenTries; seconds += game.Host.FrameSeconds)
            game.Steer(way);
        game.LetGo();
        return king.Exists() && Vector3.Dot(king.Position - start, way) > Stride;
    }
}
