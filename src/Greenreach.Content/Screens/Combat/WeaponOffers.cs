/*
 * Builds two layers, each a modal window with a controller that holds references to its labels and
 * buttons. NewWeapon lays out one weapon in full, with its labels left empty for the controller to
 * fill. HeadStart leaves an empty row instead and gives its controller the Card method to fill it
 * with. Neither window has a close button, so each carries a decline button as the way to refuse.
 */
using Greenreach.Game.Combat.Panels;

namespace Greenreach.Content.Screens.Combat;

/// <summary>The two offers of a weapon to begin a battle with.</summary>
public static class WeaponOffers
{
    /// <summary>
    /// Given to both controllers as their AnimationTime, so a change here alters the two offers
    /// together.
    /// </summary>
    private const float Fade = 0.25f;

    public static SceneObject NewWeapon()
    {
        var modal = Ui.Modal("modal", Ui.Window(
            Tone.Gold,
            Ui.Text().Says("UI.Combat.NewWeapon"),
            close: null,
            BattleParts.Prize(380, Palette.Gold, out var icon)
                .With(BattleParts.LevelChip(out var level).Centred(Anchor.Bottom, y: 10)),
            Ui.Text(size: Theme.TitleText).As(out var name),
            Ui.Prose(size: 44).As(out var description).Wrapped(780),
            Ui.VideoButton(Ui.Text(size: Theme.LargeText).Says("UI.Combat.StartWithIt"), 640, 150)
                .Named("take weapon").As(out var video),
            BattleParts.Decline().As(out var decline)));

        return Ui.Layer("new weapon offer").With(modal, new CombatNewAbilityPanelController
        {
            Container = modal,
            AnimationTime = Fade,
            Icon = icon,
            Name = name,
            Description = description,
            Level = level,
            RVButton = video,
            DeclineButton = decline,
        });
    }

    public static SceneObject HeadStart()
    {
        var modal = Ui.Modal("modal", Ui.Window(
            Tone.Blue,
            Ui.Text().Says("UI.Combat.HeadStart"),
            close: null,
            Ui.Prose(size: 44).Says("UI.Combat.HeadStartHint").Wrapped(800),
            Ui.Row(16).As(out var cards),
            BattleParts.Decline().As(out var decline)));

        // Card is passed as a method and not called here: each call builds a separate card with an
        // icon, labels and button of its own. The row's owner is where they are to be put.
        return Ui.Layer("start offer").With(modal, new CombatStartOfferPanelController
        {
            Container = modal,
            AnimationTime = Fade,
            CombatStartOfferAbilityComponentPrefab = Card,
            CombatStartOfferAbilityComponentContainer = cards.Owner,
            DeclineButton = decline,
        });
    }

    /// <summary>
    /// The component on the card carries references to that card's own parts, so whoever creates
    /// one can fill it in without searching its children.
    /// </summary>
    private static SceneObject Card() => Ui.Box(Tone.Gold.Button, 280, 540).Named("weapon").With(
        BattleParts.Prize(200, Color.White.WithAlpha(0.7f), out var icon).Centred(Anchor.Top, y: -134),
        BattleParts.LevelChip(out var level).Centred(Anchor.Top, y: -250),
        Ui.Text().As(out var name).Within(256, 104).Centred(Anchor.Top, y: -342),
        Ui.VideoButton(Ui.Text().Says("UI.Combat.Take"), 244, 110).Named("take weapon")
            .Centred(Anchor.Bottom, y: 84).As(out var video),
        new CombatStartOfferAbilityComponent { Icon = icon, Name = name, Level = level, RVButton = video }).Owner;
}
