/*
 * Builds the dialog layer: a dimming wash that blocks what lies behind it, and on it a box with
 * two portraits, a name ribbon and the spoken text. DialogPanelController receives these with its
 * sounds and typing delay; the name, text and portraits start out empty.
 */
using Greenreach.Content.Sounds;
using Greenreach.Game.World.Dialogs;

namespace Greenreach.Content.Screens.Dialogs;

/// <summary>The speech box, low on the screen so that what is spoken of stays in view, with the speaker looking over it.</summary>
public static class DialogScreen
{
    private const float Width = 1000;
    private const float Height = 380;

    public static SceneObject Build()
    {
        var (left, right) = (Portrait(Anchor.TopLeft, 170), Portrait(Anchor.TopRight, -170));
        var text = Ui.Prose(size: 48).Within(Width - 110, 210).Aligned(Anchor.Left).Pinned(Anchor.Top, y: -74);
        // The portraits come before the panel so that it is drawn over them. Each is 360 high and
        // centred 150 above the top edge, so its lowest 30 are hidden behind the box.
        var box = Ui.Group("dialog box", Width, Height).Pinned(Anchor.Bottom, y: 170).With(
            left,
            right,
            Ui.Box(Theme.Panel).Stretched(),
            Ui.Ribbon(Tone.Gold, Ui.Text().As(out var name), width: 380).Centred(Anchor.Top),
            text,
            Ui.Row(18, Ui.Prose(size: Theme.SmallText).Says("Dialog.Continue"), Arrow()).Pinned(Anchor.BottomRight, -44, 36));

        var container = Ui.Wash(Theme.Dimmer.WithAlpha(0.3f)).Blocking().With(box).Owner;
        return Ui.Layer("dialog panel").With(container, new DialogPanelController
        {
            Container = container,
            DialogContainer = box,
            Title = name,
            Description = text,
            Characters = [left, right],
            CharacterDisplayDelay = 0.015f,
            DialogSkipSFX = Sfx.ButtonClick,
            DialogPageSFX = Sfx.PageTurn,
            DialogTypeSFX = Sfx.DialogBlip,
        });
    }

    /// <summary>
    /// The x offset is signed for its corner: positive moves inwards from the left, negative from
    /// the right.
    /// </summary>
    private static Image Portrait(Vector2 corner, float x) => Ui.Icon(null, 360).Centred(corner, x, 150).With(new PopIn());

    private static SceneObject Arrow() =>
        Ui.Group("arrow", 48, 48).With(Ui.Icon("arrow_right", 48).With(new Bob { Reach = new Vector3(6, 0, 0), PerSecond = 1.5f }));
}
