/*
 * Fills the overlay with the booster's pictures and a text, then runs its whole life as tweens:
 * Init fades and scales it in, and the end of that scaling calls Leave, which fades and shrinks it
 * away and destroys it.
 */
using Greenreach.Game.Camp.Boosters;

namespace Greenreach.Game.Hud.Boosters;

/// <summary>Announces that a booster has begun or ended, and is gone a second later.</summary>
public sealed class ActiveBoosterOverlay : Component
{
    private const float MoveSeconds = 0.3f;
    private const float StaySeconds = 0.5f;
    private const float EntryScale = 2;

    public required Image BackIcon { get; init; }

    public required Image Icon { get; init; }

    public required Label Description { get; init; }

    private AlphaGroup CanvasGroup => Owner.GetOrAdd<AlphaGroup>();

    public void Init(BoosterType boosterType, bool activate)
    {
        // A type without a config has nothing to show, so the overlay goes at once.
        if (GameBoostersController.GetBoosterConfig(boosterType) is not { } config)
        {
            Owner.Destroy();
            return;
        }

        (BackIcon.Sprite, Icon.Sprite) = (config.BackIcon, config.Icon);
        Description.With(new LocalizedLabel { Key = activate ? config.Description : "UI.Boost.BoostsOver" });
        CanvasGroup.Alpha = 0;
        CanvasGroup.FadeTo(1, MoveSeconds).Unscaled();
        Owner.Scaled(EntryScale).ScaleTo(1, MoveSeconds).Eased(Ease.OutBack).OnComplete(Leave);
    }

    private void Leave()
    {
        CanvasGroup.FadeTo(0, MoveSeconds).After(StaySeconds).Unscaled();
        // The end of the shrinking destroys the object, about 0.3 + 0.5 + 0.3 = 1.1 seconds after
        // Init.
        Owner.ScaleTo(0, MoveSeconds).After(StaySeconds).Eased(Ease.InBack).OnComplete(Owner.Destroy);
    }
}
