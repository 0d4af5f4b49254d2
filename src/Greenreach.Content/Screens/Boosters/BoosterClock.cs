using Greenreach.Game.Hud.Boosters;
using Greenreach.Game.Hud.Widgets;

namespace Greenreach.Content.Screens.Boosters;

/// <summary>Writes how long a running booster has left across the foot of its picture. A picture of a mere type says nothing.</summary>
public sealed class BoosterClock : Component
{
    private const int Hour = 3600;

    // Hours in short, as a picture has room for no more than five figures.
    private readonly ShownNumber secondsLeft = new(static seconds => seconds < Hour
        ? ConversionUtils.ToShortTimer(seconds)
        : $"{seconds / Hour}h {seconds % Hour / 60:D2}m");

    public required Label Time { get; init; }

    // The whole seconds left, counted up, so that it reads 00:00 only as the booster ends.
    protected override void OnLateFrame()
    {
        var booster = Require<ActiveBoosterIcon>().TimedBooster;
        Time.Owner.SetActive(booster is not null);
        if (booster is not null)
            secondsLeft.Show((int)MathF.Ceiling(booster.BoosterTime), Time);
    }
}
