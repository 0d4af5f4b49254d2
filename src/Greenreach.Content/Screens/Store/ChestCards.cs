/*
 * Builds the store's wide chest cards, in a small and a big form. An instance exists just to hold
 * the widgets of one card while it is put together: the constructor makes the shared ones, Small
 * or Big adds its own second button and a controller, and Build lays them all out. Face passes the
 * shared key and guarantee widgets to the controller's constructor.
 */
using Greenreach.Content.Screens.Rewards;
using Greenreach.Game.Monetization.Store;

namespace Greenreach.Content.Screens.Store;

/// <summary>The wide card of a gear chest, whose id is also the name of its icon.</summary>
internal sealed class ChestCards
{
    public const float Width = 1012;

    private const float Height = 450;
    private const float ButtonWidth = 240;
    /// <summary>
    /// One narrow button, the gap of 20 and this one make 240 + 20 + 350 = 610, which is InfoWidth.
    /// </summary>
    private const float WideButton = 350;
    private const float ButtonHeight = 110;
    private const float InfoWidth = 610;

    private readonly Label price = PackCards.Figure();
    private readonly Label keys = PackCards.Figure();
    private readonly Label guarantee = Ui.Prose(size: 36).Within(InfoWidth, 56);
    private readonly Image keyIcon = Ui.Icon(null, 76);
    private readonly Image hasKey = Ui.Badge();
    private readonly Button buy;
    private readonly Button unlock;

    /// <summary>
    /// These two buttons contain labels and images from other fields, which a field initialiser may
    /// not refer to. By the time this body runs, those fields are set.
    /// </summary>
    private ChestCards()
    {
        buy = Ui.GemButton(price, ButtonWidth, ButtonHeight).Named("buy");
        unlock = Ui.Button(Tone.Green, ButtonWidth, ButtonHeight, keyIcon, keys).Named("use keys").With(hasKey);
    }

    /// <summary>With a video a day.</summary>
    public static SceneObject Small(string id, string model, Tone tone)
    {
        // A new instance per card, because its widgets can have just one place in the scene.
        var (card, video) = (new ChestCards(), Ui.VideoButton(PackCards.Free(), WideButton, ButtonHeight).Named("video"));
        return card.Build(tone, video, new GearChestPackController(card.Face(id))
        {
            PackId = id,
            Chest3DId = model,
            PurchaseButton = card.buy,
            PriceText = card.price,
            CanRV = true,
            RVButton = video,
        });
    }

    /// <summary>With a button for ten at once.</summary>
    public static SceneObject Big(string id, string model, Tone tone)
    {
        var card = new ChestCards();
        // The label shows the controller's own Batch, so the count on the button follows that
        // constant.
        var (times, tenPrice) = (Ui.Text($"×{BigGearChestPackController.Batch}").Tinted(Palette.Lamplight), PackCards.Figure());
        var ten = Ui.Button(Tone.Violet, WideButton, ButtonHeight, times, Ui.Icon(Items.Gems, 66), tenPrice).Named("open ten");
        return card.Build(tone, ten, new BigGearChestPackController(card.Face(id))
        {
            PackId = id,
            Chest3DId = model,
            PurchaseButton = card.buy,
            PriceText = card.price,
            Open10Button = ten,
            Open10CostText = tenPrice,
        });
    }

    /// <summary>
    /// The id becomes part of a text key, as in "Pack.chest_silver.Guarantee", so a new chest needs
    /// a text under that key.
    /// </summary>
    private ChestFace Face(string id) => new($"Pack.{id}.Guarantee", guarantee, unlock, keys, keyIcon, hasKey.Owner);

    /// <summary>
    /// Reads PackId for both the icon and the title, so the caller must have set it in the
    /// initialiser. The niche spans 18 to 358 and the column, centred 326 from the right, spans 381
    /// to 991, so neither can grow much.
    /// </summary>
    private SceneObject Build(Tone tone, Button other, GearChestPackController pack) => Ui.Box(Theme.Card, Width, Height).With(
        pack,
        PackPictures.Niche(tone, 340, 406, Ui.Rays(340, Color.White.WithAlpha(0.6f)))
            .With(Ui.Icon(pack.PackId, 260)).Pinned(Anchor.TopLeft, 18, -18),
        Ui.Column(
            14,
            Ui.Prose(size: Theme.LargeText).Says($"Pack.{pack.PackId}").Within(InfoWidth, 64),
            Ui.Row(14).With(new Odds(pack)),
            guarantee,
            Ui.Row(20, buy, unlock, other)).Centred(Anchor.Right, -326, 4)).Owner;

    /// <summary>Lists the draws of an ordinary chest.</summary>
    private sealed class Odds(PackController pack) : Component
    {
        /// <summary>
        /// Reads StoreData when the component is created, not while Build runs, and fills the row
        /// that owns it with cards of the smallest size.
        /// </summary>
        protected override void OnCreated() =>
            RewardLists.Of(RewardLists.SmallCard).BuildRewardList(pack.StoreData.rarityDrop, Owner, rollRewardDrop: false);
    }
}
