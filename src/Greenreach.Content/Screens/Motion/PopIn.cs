/*
 * Restarts its spring on each enabling; the tween is tied to this component, so cancelling spares
 * the owner's other tweens.
 */
namespace Greenreach.Content.Screens.Motion;

/// <summary>Springs to full size whenever it is shown.</summary>
public sealed class PopIn : Component
{
    public float From { get; init; } = 0.8f;

    public float Seconds { get; init; } = 0.25f;

    protected override void OnEnabled()
    {
        this.CancelTweens();
        Owner.LocalScale = new Vector3(From);
        Owner.ScaleTo(1, Seconds).Eased(Ease.OutBack).Unscaled().For(this);
    }
}
