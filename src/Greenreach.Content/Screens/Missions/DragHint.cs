using Greenreach.Game.Camp.King;

namespace Greenreach.Content.Screens.Missions;

/// <summary>A hand that shows a new player how to walk.</summary>
public static class DragHint
{
    public const string FingerId = "walk";

    public static SceneObject Build()
    {
        // The fingertip, not the middle of the picture, is what follows the loop.
        var hand = Ui.Group("hand").With(
            new FigureOfEight { Reach = new Vector2(170, 60) },
            Ui.Box(Theme.Round, 84, 84).Tinted(Color.White.WithAlpha(0.7f)).With(new Pulse { Amount = 0.15f }),
            Ui.Icon("finger", 190).Centred(Anchor.Centre, 16, -80));

        var finger = Ui.Group("drag hint").Centred(Anchor.Bottom, y: 320).Hidden().With(
            new Finger { EventCompletionId = FingerId },
            new PopIn(),
            hand,
            Ui.Row(0, Ui.Text(size: Theme.LargeText).Says("Tutorial.Drag")).Backed(Theme.Pill, 36, 16).Centred(Anchor.Centre, y: 220));

        return Ui.Layer("first steps").With(finger, new FingerWalkActivator { fingerEventId = FingerId, TargetFinger = finger });
    }
}
