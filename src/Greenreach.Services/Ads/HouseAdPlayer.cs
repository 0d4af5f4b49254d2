namespace Greenreach.Services.Ads;

/// <summary>The game's own ads, which the local services play in place of bought ones. A screen draws this state.</summary>
public sealed class HouseAdPlayer
{
    public const float CardSeconds = 3;

    private Tween? countdown;
    private Action<bool>? onCardEnded;

    public bool IsBannerVisible { get; internal set; }

    /// <summary>The kind of full-screen card that is up, or null.</summary>
    public AdFormat? Card { get; private set; }

    /// <summary>The card closes by itself when this reaches 0.</summary>
    public float SecondsLeft { get; private set; }

    /// <summary>The cards of this run, the one that is up included.</summary>
    public int CardsShown { get; private set; }

    /// <summary>The player's close button. A video that is closed early earns nothing.</summary>
    public void CloseCard() => EndCard(earnedReward: false);

    /// <summary>Fails while another card is up.</summary>
    /// <param name="onEnded">Told whether the player earned a reward.</param>
    internal bool TryShowCard(AdFormat format, Action<bool> onEnded)
    {
        if (Card is not null)
            return false;

        Card = format;
        SecondsLeft = CardSeconds;
        CardsShown++;
        onCardEnded = onEnded;

        // Nothing may happen to a player who cannot see the game.
        Clock.IsHeld = true;
        countdown = Tween.Value(CardSeconds, 0, CardSeconds, left => SecondsLeft = left)
            .Unscaled()
            .OnComplete(() => EndCard(earnedReward: format == AdFormat.Rewarded));
        return true;
    }

    private void EndCard(bool earnedReward)
    {
        if (Card is null)
            return;

        Card = null;
        Clock.IsHeld = false;
        countdown?.Cancel();
        onCardEnded?.Invoke(earnedReward);
    }
}
