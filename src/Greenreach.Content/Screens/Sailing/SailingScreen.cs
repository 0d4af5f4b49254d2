/*
 * Builds two separate layers for sailing: a HUD button in the bottom right corner, and a popup
 * saying that the sea is unlocked. Both methods lay out widgets and hand them to a controller from
 * the game, which gets references and no layout of its own to do.
 */
using Greenreach.Content.Screens.Common;
using Greenreach.Game.World.Sailing;

namespace Greenreach.Content.Screens.Sailing;

/// <summary>The button that puts to sea, and the popup that announces it.</summary>
public static class SailingScreen
{
    private const float Size = 150;

    public static SceneObject HudButton()
    {
        var (rays, badge, icon) = (Ui.Rays(300, Palette.Gold), Ui.Badge(), Ui.Icon("ship", 108).Centred(Anchor.Centre, y: 24));
        var button = Ui.Button(Tone.Gold, Size, Size).Named("sail")
            .With(icon, Ui.Text(size: 36).Says("UI.Sea.Sail").Within(Size - 28, 44).Centred(Anchor.Bottom, y: 24), badge);
        // The rays come before the button so that they lie behind it. They are siblings under the
        // corner, which is the controller's container.
        var corner = Ui.Group("sail corner", Size, Size).Pinned(Anchor.BottomRight, -20, 150).With(new KeepClear(), rays, button);
        return Ui.Layer("sailing").With(corner, new SailingButtonHUD
        {
            Container = corner,
            Notification = badge.Owner,
            Rays = rays.Owner,
            Icon = icon.Bounds,
            Button = button,
        });
    }

    public static SceneObject Intro()
    {
        var popup = Announcement.Of("ship", "UI.Sea.Unlocked", "UI.Sea.UnlockedAbout");
        return Ui.Layer("sailing intro").With(
            popup.Modal,
            new SailingIntroPanelController { Container = popup.Modal, Icon = popup.Icon, ContinueButton = popup.Next });
    }
}
