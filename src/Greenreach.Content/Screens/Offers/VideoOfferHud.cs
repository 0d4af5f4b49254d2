/*
 * Builds the video offers for the camp and for battle, each set as one layer of buttons with a
 * DynamicHUDRVController. Counted and Titled settle the picture and the caption, Offer draws the
 * common face around them and creates the offer's component, and Round gathers the components with
 * their timings. The buttons are all pinned to the same spot, so two shown together would cover
 * each other.
 */
using Greenreach.Game.Monetization.Offers.Videos;

namespace Greenreach.Content.Screens.Offers;

/// <summary>The one blue button at the left edge that now and then offers something for a video.</summary>
public static class VideoOfferHud
{
    /// <summary>
    /// OfferScreens adds this and the height to place its own column, so a change to either moves
    /// that column as well.
    /// </summary>
    public const float BelowBoosters = 840;
    public const float Height = 216;

    private const float Width = 184;
    private const float PictureSize = 108;

    /// <summary>An offer about every three minutes. A whole level is the rarest.</summary>
    public static SceneObject InCamp() => Round(
        addedDelay: 150,
        showTime: 20,
        Counted(null, (face, picture, amount) => new DynamicHUDRVResource(face) { Image = picture, RewardAmountText = amount }),
        Titled("Harvest", face => new DynamicHUDPlayerHarvest(face), Picture("booster_player_double_harvest_speed")),
        Counted(null, (face, picture, amount) => new DynamicHUDRVPotion(face) { Image = picture, RewardAmountText = amount }),
        Titled("Workers", face => new DynamicHUDWorkerHarvest(face), Picture("worker")),
        Counted(null, (face, picture, amount) =>
            new DynamicHUDBuildingOrderResourceRV(face) { Image = picture, RewardAmountText = amount }),
        Counted("xp_icon", (face, _, amount) => new DynamicHUDRVXP(face) { RewardAmountText = amount }));

    public static SceneObject InBattle() => Round(
        addedDelay: 60,
        showTime: 12,
        Titled("Rally", face => new DynamicHUDRVCombatHPMagnet(face), HeartAndMagnet()));

    /// <summary>
    /// The offers of one round share a show time, and they reach the controller in the order in
    /// which they are written.
    /// </summary>
    private static SceneObject Round(float addedDelay, int showTime, params DynamicHUDRVItem[] offers) =>
        Ui.Layer("video offers").With(offers.Select(offer => offer.Owner)).With(new DynamicHUDRVController
        {
            AddedDelay = addedDelay,
            DynamicRVItemMaps = [.. offers.Select(offer => new DynamicRVItemMap { DynamicHUDRVItem = offer, ShowTime = showTime })],
        });

    private static Image Picture(string? icon) => Ui.Icon(icon, PictureSize);

    private static Image HeartAndMagnet() => Picture("heart").With(Ui.Icon("magnet", 62).Centred(Anchor.Left, 2, -16));

    private static DynamicHUDRVItem Counted(string? icon, Func<OfferFace, Image, Label, DynamicHUDRVItem> create)
    {
        // Made once, outside the lambda, so that the picture and label on the face are the very
        // ones that the component is given. A null icon names no picture for the start.
        var (picture, amount) = (Picture(icon), Ui.Text(size: 44));
        return Offer(face => create(face, picture, amount), picture, amount);
    }

    private static DynamicHUDRVItem Titled(string name, Func<OfferFace, DynamicHUDRVItem> create, Image picture) =>
        Offer(create, picture, Ui.Text(size: Theme.SmallText).Says($"UI.VideoOffer.{name}"));

    private static DynamicHUDRVItem Offer(Func<OfferFace, DynamicHUDRVItem> create, Image picture, Label caption)
    {
        var face = Ui.Box(Tone.Blue.Button, Width, Height).With(
            new PopIn { From = 0.3f },
            new KeepClear(),
            Ui.Icon("glow", 170).Tinted(Color.White.WithAlpha(0.6f)).Centred(Anchor.Top, y: -68),
            picture.Centred(Anchor.Top, y: -66),
            caption.Within(Width - 14, 56).Centred(Anchor.Top, y: -134),
            Ui.Bar(Tone.Gold, Width - 28, 42).Centred(Anchor.Bottom, y: 36).As(out var bar)
                .With(Ui.Text(size: Theme.SmallText).As(out var timer)),
            Ui.Icon("video", 68).Centred(Anchor.TopRight, -12, -12));
        var button = Ui.Pressable(face).Named("video offer").Pinned(Anchor.TopLeft, 20, -BelowBoosters);
        // The component is created last, since it needs the finished button, timer and bar. It
        // goes on the button's own object, and Round relies on that when it puts offer.Owner in
        // the layer.
        return button.Owner.Add(create(new OfferFace(button, timer, bar)));
    }
}
