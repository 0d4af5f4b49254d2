/*
 * Builds the special offers' column on the HUD and their hidden windows. Single and Multipack each
 * start from a MainPack, whose button, timer and reward row are made before they have a place.
 * Window then sets the button and the timer at its foot, while the caller puts the reward row
 * among the rows that it passes. The same objects go to the panel component, so it works on the
 * widgets that the player sees. An offer's id also names its layer and forms its text keys.
 */
using Greenreach.Content.Screens.Rewards;
using Greenreach.Game.Monetization.Offers;
using static Greenreach.Content.Screens.Store.PackPictures;

namespace Greenreach.Content.Screens.Offers;

/// <summary>The special offers, which are gifts from the island's folk, and the buttons that they leave on the HUD.</summary>
public static class OfferScreens
{
    private const float InnerWidth = 840;

    public static SceneObject Hud()
    {
        // The column starts 840 + 216 + 20 = 1076 down, which leaves a gap of 20 under the video
        // offer button and keeps it there if that button's constants change.
        var labels = Ui.Column(12).Pinned(Anchor.TopLeft, 20, -(VideoOfferHud.BelowBoosters + VideoOfferHud.Height + 20))
            .With(new KeepClear());
        return Ui.Layer("special offers").With(
            labels,
            new SpecialOffersController { SpecialOfferHUDLabelPrefab = HudLabel, SpecialOfferHUDLabelContainer = labels.Owner });
    }

    /// <summary>They go before the reward panel.</summary>
    public static SceneObject Panels() => Ui.Layer("offer panels").With(
        Single("builders_bundle", Tone.Green, Heap("hammer", "chest_wood", "building_keep")),
        Single("smiths_gift", Tone.Blue, Heap("shield", "chest_silver", "sword")),
        Single("combat_small_pack_0", Tone.Red, Heap("heart", Items.Potion, "steward")),
        Multipack("guild_tribute", ("guild_masons", "hammer"), ("guild_healers", "heart"), ("guild_armourers", "shield")));

    /// <summary>
    /// Goes to the controller as a method, so each call makes a new button with its own icon and
    /// timer.
    /// </summary>
    private static SceneObject HudLabel()
    {
        var button = Ui.Pressable(Ui.Box(Tone.Gold.Button, 164, 140).With(
            new PopIn { From = 0.3f },
            Ui.Icon(null, 92).Centred(Anchor.Top, y: -50).As(out var icon),
            Ui.Text(size: Theme.SmallText).Centred(Anchor.Bottom, y: 34).As(out var timer)));
        return button.Named("special offer").With(new SpecialOfferHUDLabel { Icon = icon, Button = button, Timer = timer }).Owner;
    }

    private static SceneObject Single(string id, Tone tone, SceneObject picture)
    {
        var pack = MainPack(id, "UI.Offer.Take");
        var window = Window(
            pack,
            tone,
            out var close,
            Niche(tone, InnerWidth, 360, picture.Scaled(1.6f)),
            Blurb(id),
            pack.RewardContainer);
        return Ui.Layer(id).With(window, new SpecialOfferPanel
        {
            Container = window,
            AnimationTime = Theme.QuickFade,
            CloseButton = close,
            SpecialOfferMap = pack,
            RewardController = RewardLists.Of(170),
        });
    }

    private static SceneObject Multipack(string id, params (string Id, string Icon)[] parts)
    {
        var pack = MainPack(id, "UI.Offer.TakeAll");
        // The list is filled at once because it is read twice, for the cards and for the packs. A
        // lazy query would run SubPack again, and the panel would hold buttons that are not in the
        // window.
        List<(SpecialOfferMap Pack, Image Card)> cards = [.. parts.Select(part => SubPack(part.Id, part.Icon))];
        var window = Window(
            pack,
            Tone.Gold,
            out var close,
            Blurb(id),
            Ui.Column(14, cards.Select(part => part.Card)),
            Ui.Row(24, Ui.Prose().Says("UI.Offer.Extra"), pack.RewardContainer));
        return Ui.Layer(id).With(window, new SpecialMultipackOfferPanel
        {
            Container = window,
            AnimationTime = Theme.QuickFade,
            CloseButton = close,
            SpecialOfferMap = pack,
            SpecialMultipackOfferMap = [.. cards.Select(part => part.Pack)],
            RewardController = RewardLists.Of(RewardLists.SmallCard),
        });
    }

    private static SpecialOfferMap MainPack(string id, string buttonKey) => new()
    {
        SpecialOfferId = id,
        RewardContainer = Ui.Row(18).Owner,
        PurchaseButton = Ui.Button(Tone.Green, Ui.Text(size: Theme.LargeText).Says(buttonKey), width: 520).Named("take"),
        TimerText = Ui.Prose(size: 44),
    };

    /// <summary>
    /// A part has its own id, rewards and button, but no timer. The id names the button and picks
    /// the title: guild_masons reads UI.Offer.guild_masons.
    /// </summary>
    private static (SpecialOfferMap Pack, Image Card) SubPack(string id, string icon)
    {
        var card = Ui.Box(Theme.Well, InnerWidth, 200).With(
            Ui.Icon(icon, 130).Pinned(Anchor.Left, 24),
            Ui.Prose().Says($"UI.Offer.{id}").Pinned(Anchor.TopLeft, 180, -14),
            Ui.Row(12).Pinned(Anchor.BottomLeft, 176, 12).As(out var rewards),
            Ui.Button(Tone.Wood, Ui.Text(size: 36).Says("UI.Offer.OnlyThis"), 240, 104)
                .Named(id).Pinned(Anchor.Right, -20).As(out var take));
        return (new SpecialOfferMap { SpecialOfferId = id, RewardContainer = rewards.Owner, PurchaseButton = take }, card);
    }

    private static Label Blurb(string id) => Ui.Prose().Says($"UI.Offer.{id}.About").Wrapped(InnerWidth);

    /// <summary>
    /// The button and the clock row come last, whatever rows are passed, and the window starts
    /// hidden. The pack's reward row is not added here, so a caller that leaves it out of the rows
    /// gets a window without it.
    /// </summary>
    private static SceneObject Window(
        SpecialOfferMap pack, Tone tone, out Button close, params IEnumerable<SceneEntity> rows) => Ui.Modal(
        "screen",
        Ui.Window(
            tone,
            Ui.Text().Says($"UI.Offer.{pack.SpecialOfferId}"),
            Ui.CloseButton().As(out close),
            [.. rows, pack.PurchaseButton, Ui.Row(12, Ui.Icon("clock", 60), pack.TimerText)])).Hidden();
}
