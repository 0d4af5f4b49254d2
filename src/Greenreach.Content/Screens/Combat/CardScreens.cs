/*
 * Builds the two panels on which cards are dealt, one for a level-up and one for a chest. Both lay
 * their content on the same Table, give an empty Hand to their controller as the parent for cards,
 * and pass AbilityCard.Build to make them. Both offer the whole hand for a video or for gems. The
 * level-up adds a shuffle and the rows of what is held, the chest a way to decline.
 */
using Greenreach.Game.Combat.Panels;

namespace Greenreach.Content.Screens.Combat;

/// <summary>The two panels that deal cards: at a level-up, and from a chest.</summary>
public static class CardScreens
{
    /// <summary>Also sets the pace of the deal, which comes many times in a battle.</summary>
    private const float Fade = 0.22f;

    /// <summary>
    /// Shared by the video and the gem button, so that the two offers match in width.
    /// </summary>
    private const float DealWidth = 500;

    public static SceneObject LevelUp()
    {
        // Used twice below: placed in the panel at the bottom, and given to the controller, which
        // thus works on the very rows that are seen.
        var held = AbilitySlots.Rows();
        var shuffle = Ui.VideoButton(Ui.Text(size: 44).Says("UI.Combat.Shuffle"), 430).Named("shuffle");
        // The hand is pinned by its top, so it grows downwards as cards are added: three cards
        // take 3 * 270 + 2 * 32 = 874.
        var modal = Table(
            Ui.Ribbon(Tone.Green, Ui.Text().Says("UI.Combat.Choose"), 660).Centred(Anchor.Top, y: -290),
            Hand().Pinned(Anchor.Top, y: -410).As(out var hand),
            Ui.Row(0, held).Backed(Theme.Panel, 56, 32).Centred(Anchor.Bottom, y: 460),
            Ui.Row(30, shuffle, TakeAll().As(out var video), TakeAllForGems(out var price).As(out var gems))
                .Centred(Anchor.Bottom, y: 215),
            BattleParts.Wallet(out var wallet));

        // Stands beside the modal on the outer layer, so it is not hidden with the container it
        // controls.
        return Ui.Layer("level-up cards").With(modal, new CombatAbilitySelectionPanelController
        {
            Container = modal,
            AnimationTime = Fade,
            AbilityComponentPrefab = AbilityCard.Build,
            AbilityComponentParent = hand,
            HeldAbilities = held,
            ReshuffleButton = shuffle,
            TakeAllButton = video,
            HCButton = gems,
            TakeAllHCPrice = price,
            HCtext = wallet,
        });
    }

    public static SceneObject Chest()
    {
        var decline = BattleParts.Decline();
        // The hand starts 110 lower than at a level-up, -520 against -410, which leaves room for
        // the chest above the ribbon.
        var modal = Table(
            Ui.Icon("chest_gold", 280).Centred(Anchor.Top, y: -220).With(new PopIn { From = 0.2f, Seconds = 0.4f }),
            Ui.Ribbon(Tone.Gold, Ui.Text().Says("UI.Combat.Chest"), 660).Centred(Anchor.Top, y: -400),
            Hand().Pinned(Anchor.Top, y: -520).As(out var hand),
            Ui.Column(26, TakeAll().As(out var video), TakeAllForGems(out var price).As(out var gems), decline)
                .Centred(Anchor.Bottom, y: 330),
            BattleParts.Wallet(out var wallet));

        return Ui.Layer("chest cards").With(modal, new CombatChestOfferPanelController
        {
            Container = modal,
            AnimationTime = Fade,
            AbilityComponentPrefab = AbilityCard.Build,
            AbilityComponentParent = hand,
            CloseButton = decline,
            TakeAllRVButton = video,
            HCButton = gems,
            TakeAllHCPrice = price,
            HCtext = wallet,
        });
    }

    /// <summary>
    /// The wash and the rays are put in before the content, so they lie behind it. The rays'
    /// centre, at -290, is also that of the level-up ribbon.
    /// </summary>
    private static SceneObject Table(params IEnumerable<SceneEntity?> content) => Ui.Modal(
        "modal",
        Ui.Wash(Theme.Dimmer.WithAlpha(0.45f)),
        Ui.Rays(1500, Palette.Gold.WithAlpha(0.4f)).Centred(Anchor.Top, y: -290)).With(content);

    /// <summary>
    /// Empty when built, as the cards come later through the controller. The owner is returned
    /// because a parent object is wanted, not the layout.
    /// </summary>
    private static SceneObject Hand() => Ui.Column(32).Named("hand").Owner;

    private static Button TakeAll() => Ui.VideoButton(Ui.Text(size: 44).Says("UI.Combat.TakeAll"), DealWidth).Named("take all");

    /// <summary>
    /// Says the same as the video button, with the price beside it. The price label has no text yet
    /// and is handed out for the controller to fill in.
    /// </summary>
    private static Button TakeAllForGems(out Label price) =>
        BattleParts.GemDeal("UI.Combat.TakeAll", DealWidth, Ui.ButtonHeight, out price).Named("take all for gems");
}
