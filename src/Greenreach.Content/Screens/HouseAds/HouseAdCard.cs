/*
 * Draws the state of the HouseAdPlayer and keeps no clock of its own: enabling the card picks the
 * poster and the wording, and each frame reads the seconds left again. The close button only tells
 * the player, and HouseAdSwitch then hides the card.
 */
using Greenreach.Services.Ads;

namespace Greenreach.Content.Screens.HouseAds;

/// <summary>The full-screen ad: the posters in turn, over a countdown.</summary>
public sealed class HouseAdCard : Component
{
    private int shownSeconds;

    public required IReadOnlyList<SceneObject> Posters { get; init; }

    public required Button Close { get; init; }

    public required Label Countdown { get; init; }

    public required Slider Progress { get; init; }

    public required SceneObject RewardHint { get; init; }

    private static HouseAdPlayer Ads => Outside.HouseAds;

    private static bool IsRewarded => Ads.Card == AdFormat.Rewarded;

    protected override void OnCreated() => Close.Clicked.Listen(this, Ads.CloseCard);

    protected override void OnEnabled()
    {
        // Counts from one: with three posters, cards 1 and 4 both show the first. CardsShown must
        // already include this card, as 0 would match no poster.
        for (var i = 0; i < Posters.Count; i++)
            Posters[i].SetActive(i == (Ads.CardsShown - 1) % Posters.Count);
        RewardHint.SetActive(IsRewarded);
        // Makes the first count above zero write its text anew, since the last card may have had
        // the other wording.
        shownSeconds = 0;
        ShowTimeLeft();
    }

    protected override void OnFrame() => ShowTimeLeft();

    private void ShowTimeLeft()
    {
        Progress.Value = 1 - Ads.SecondsLeft / HouseAdPlayer.CardSeconds;
        // Rounded up, so 4.2 reads 5 and 0 comes only when the time is up.
        var seconds = (int)MathF.Ceiling(Ads.SecondsLeft);
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        Countdown.Text = Localized.Text(IsRewarded ? "HouseAd.RewardIn" : "HouseAd.BackIn", seconds);
    }
}
