/*
 * Builds a notice with a video icon, a text and a bar, and gives all three to
 * AdInterCounterController. The controller sits on the layer around the notice, not on the notice
 * that it is given.
 */
using Greenreach.Game.Monetization.Ads;

namespace Greenreach.Content.Screens.Offers;

/// <summary>The warning above the king that an interstitial is about to start.</summary>
public static class AdCountdown
{
    public static SceneObject Build()
    {
        var text = Ui.Text(size: 44);
        var bar = Ui.Bar(Tone.Blue, 420, 36);
        var notice = Ui.Column(8, Ui.Row(14, Ui.Icon("video", 64), text), bar).Backed(Theme.Pill, 30, 20)
            .Centred(Anchor.Top, y: -520).With(new PopIn(), new KeepClear());
        return Ui.Layer("ad countdown").With(
            notice, new AdInterCounterController { AdCounterContainer = notice.Owner, AdCounterText = text, AdCounterSlider = bar });
    }
}
