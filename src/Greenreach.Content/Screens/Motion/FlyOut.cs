namespace Greenreach.Content.Screens.Motion;

/// <summary>Shoots from the middle of its parent and dwindles away, whenever it is shown.</summary>
public sealed class FlyOut : Component
{
    private const float Seconds = 0.9f;

    public required Vector3 To { get; init; }

    protected override void OnEnabled()
    {
        Owner.CancelTweens();
        Owner.At(Vector3.Zero).MoveLocalTo(To, Seconds).Eased(Ease.OutExpo);
        Owner.Scaled(1).ScaleTo(0, Seconds).Eased(Ease.InBack);
    }
}
