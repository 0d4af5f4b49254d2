/*
 * Restarts a fade and a swell each time it is enabled, first cancelling its owner's tweens so that
 * an earlier run cannot pull against the new one.
 */
namespace Greenreach.Content.Screens.Motion;

/// <summary>Swells and fades away whenever it is shown.</summary>
public sealed class Flare : Component
{
    private const float Seconds = 0.7f;

    protected override void OnEnabled()
    {
        var group = Owner.GetOrAdd<AlphaGroup>();
        Owner.CancelTweens();
        group.Alpha = 1;
        group.FadeTo(0, Seconds).Eased(Ease.InQuad).Unscaled();
        Owner.Scaled(0.4f).ScaleTo(1, Seconds).Eased(Ease.OutQuart).Unscaled();
    }
}
