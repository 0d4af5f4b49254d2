using static Greenreach.Game.Camp.Boosters.GameBoostersController;

namespace Greenreach.Game.Hud.Boosters;

/// <summary>The picture of a booster, which is covered more and more as its time runs out.</summary>
public sealed class ActiveBoosterIcon : Component
{
    public required Image BackIcon { get; init; }

    public required Image Icon { get; init; }

    public required Image FillImage { get; init; }

    /// <summary>None when it only pictures a type.</summary>
    public TimedBooster? TimedBooster { get; private set; }

    public void Init(TimedBooster timedBooster)
    {
        TimedBooster = timedBooster;
        Show(timedBooster.BoosterConfig);
    }

    public void Init(BoosterType boosterType) => Show(GetBoosterConfig(boosterType));

    public void UpdateFill() =>
        FillImage.Fill = TimedBooster is { } booster ? 1 - booster.BoosterTime / booster.StartingBoosterTime : 0;

    public bool HasExpired() => TimedBooster is { BoosterTime: <= float.Epsilon };

    private void Show(BoosterConfig? config)
    {
        BackIcon.Sprite = FillImage.Sprite = config?.BackIcon;
        Icon.Sprite = config?.Icon;
        UpdateFill();
    }
}
