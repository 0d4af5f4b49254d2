/*
 * Follows its button's state changes and passes each one to Show, which picks the face's sprite
 * and scale.
 */
namespace Greenreach.Content.Screens.Motion;

/// <summary>Squashes a button's face while it is pressed, and greys it while it cannot be used.</summary>
public sealed class ButtonLook : Component
{
    private static readonly Vector3 Squashed = new(0.97f, 0.88f, 1);

    private Sprite? usableSprite;

    public required Image Face { get; init; }

    public Sprite? DisabledSprite { get; init; }

    protected override void OnCreated()
    {
        // Kept before the first Show, which may replace it with the disabled sprite.
        usableSprite = Face.Sprite;
        var button = Require<Button>();
        button.StateChanged.Listen(this, Show);
        if (button.State != ButtonState.Normal)
            Show(button.State);
    }

    private void Show(ButtonState state)
    {
        if (DisabledSprite is not null)
            Face.Sprite = state == ButtonState.Disabled ? DisabledSprite : usableSprite;

        // A spring back that is still running would otherwise fight the squash of a new press.
        Face.Owner.CancelTweens();
        if (state == ButtonState.Pressed)
            Face.Owner.LocalScale = Squashed;
        else
            Face.Owner.ScaleTo(1, 0.2f).Eased(Ease.OutBack).Unscaled();
    }
}
