/*
 * Builds the narrow cards of the store. Public methods make one kind of pack each: they create the
 * labels and button, pass them to Card for the shared layout, and attach a pack controller holding
 * the same widgets. Potions, resources and villagers differ just in tone and controller, so they
 * go through Supply. The id of a pack is both its PackId and part of its text key, except for
 * gear, whose title is left to the controller.
 */
using Greenreach.Content.Screens.Gear;
using Greenreach.Game.Monetization.Store;

namespace Greenreach.Content.Screens.Store;

/// <summary>The store's small cards: a name, a picture with an amount, and a button.</summary>
internal static class PackCards
{
    private const float Width = 324;
    private const float Height = 500;
    /// <summary>
    /// 324 - 36 = 288, the width shared by title, niche and button, with 18 to spare on either
    /// side.
    /// </summary>
    private const float Inner = Width - 36;
    private const float ButtonHeight = 110;

    public static SceneObject Gear(Rarity rarity)
    {
        // The title has no text yet and goes to the controller with the gear cell. The id is made
        // from the rarity in lower case, so Rarity.Epic gives "daily_gear_epic".
        var (title, cell, buy) = (Ui.Prose(), GearCells.Display(176), Buy(out var price));
        return Card(title, Tone.Wood, cell.Centred(Anchor.Centre), Ui.Text().Says($"Rarity.{rarity}"), buy)
            .With(new SingleGearPackController
            {
                PackId = $"daily_gear_{rarity}".ToLowerInvariant(),
                PurchaseButton = buy,
                PriceText = price,
                Rarity = rarity,
                GearHolder = cell,
                Title = title,
            });
    }

    public static SceneObject Blueprints(string id, SceneObject picture, bool hasVideo)
    {
        // Stretched over the whole button, so two faces cover the same area and just one should
        // show at a time.
        static Image Face(Tone tone, string icon, Label caption) =>
            Ui.Box(tone.Button).Stretched().With(Ui.Row(10, Ui.Icon(icon, ButtonHeight * 0.6f), caption).Centred(Anchor.Centre, y: 7));

        var (amount, price) = (Figure(), Figure());
        var (forGems, forVideo) = (Face(Tone.Violet, Items.Gems, price), Face(Tone.Blue, "video", Free()));
        // The box is clear because the faces bring their own colours, but it still gives the
        // button its size. The faces go to the controller as its gem and video containers.
        var buy = Ui.Pressable(Ui.Box(BoxSprite.Plain, Inner, ButtonHeight).Tinted(Color.Clear).With(forGems, forVideo));
        return Card(Name(id), Tone.Blue, picture, amount, buy).With(new BlueprintPackController
        {
            PackId = id,
            PurchaseButton = buy,
            PriceText = price,
            CanRV = hasVideo,
            Amount = amount,
            HCContainer = forGems.Owner,
            RVContainer = forVideo.Owner,
        });
    }

    /// <summary>
    /// Both labels have the same type, so swapping price and amount in this lambda would compile
    /// and show each in the other's place.
    /// </summary>
    public static SceneObject Potions(string id, SceneObject picture) => Supply(id, Tone.Red, picture, (buy, price, amount) =>
        new PotionPackController { PackId = id, PurchaseButton = buy, PriceText = price, AmountText = amount });

    public static SceneObject Resources(string id, SceneObject picture) => Supply(id, Tone.Green, picture, (buy, price, amount) =>
        new ResourcePackController { PackId = id, PurchaseButton = buy, PriceText = price, AmountText = amount });

    public static SceneObject Villagers(string id, SceneObject picture) => Supply(id, Tone.Gold, picture, (buy, price, amount) =>
        new WorkerPopulationPackController { PackId = id, PurchaseButton = buy, PriceText = price, AmountText = amount });

    /// <summary>Free gems. Once taken, the card leaves an empty place on the shelf.</summary>
    public static SceneObject Gift(string id, SceneObject picture)
    {
        var (amount, take) = (Figure(), Ui.Button(Tone.Green, Free(), Inner, ButtonHeight));
        var bonus = Ui.Text(size: Theme.SmallText);
        // Hangs over the card's top edge and is added after the card's own content. The controller
        // gets the whole row as well as the bonus figure, so it can hide the row and its caption
        // together.
        var firstTime = Ui.Row(8, bonus, Ui.Text(size: Theme.SmallText).Says("UI.Store.Bonus"))
            .Backed(Tone.Red.Chip, 16, 10).Centred(Anchor.Top, y: -116).Turned(roll: 4);
        var card = Card(Name(id), Tone.Gold, picture, amount, take).With(firstTime, new HCPackController
        {
            PackId = id,
            IsHCPurcheasable = false,
            DisableIfPurchased = true,
            PurchaseButton = take,
            AmountText = amount,
            FirstTimeText = bonus,
            FirstTimeContainer = firstTime.Owner,
        });
        // The tick lies behind a card of exactly the same size, and comes into view when the card
        // is disabled. The outer box keeps its place in the grid, so the other cards don't shift.
        return Ui.Box(Theme.Pill, Width, Height)
            .With(Ui.Column(16, Ui.Icon("tick", 130), Ui.Text().Says("UI.Store.Taken")), card).Owner;
    }

    public static Label Figure() => Ui.Text(size: Theme.LargeText);

    public static Label Free() => Figure().Says("UI.Chest.Free");

    private static Label Name(string id) => Ui.Prose().Says($"Pack.{id}");

    private static Button Buy(out Label price) => Ui.GemButton(Figure().As(out price), Inner, ButtonHeight);

    /// <summary>
    /// The widgets must exist before the controller, so the caller gives a function and not a
    /// finished controller. It is called once, with the button, price and amount that are on the
    /// card.
    /// </summary>
    private static SceneObject Supply(string id, Tone tone, SceneObject picture, Func<Button, Label, Label, PackController> pack)
    {
        var (amount, buy) = (Figure(), Buy(out var price));
        return Card(Name(id), tone, picture, amount, buy).With(pack(buy, price, amount));
    }

    /// <summary>
    /// From the top, the title takes 12 to 100, the niche 104 to 356 and the button 368 to 478 of
    /// the 500, so a change to one height must be taken from another. The button is named "buy"
    /// here whatever it does, even on a gift.
    /// </summary>
    private static SceneObject Card(Label title, Tone tone, SceneEntity picture, Label caption, Button button) =>
        Ui.Box(Theme.Card, Width, Height).Named("pack").With(
            title.Within(Inner, 88).Pinned(Anchor.Top, y: -12),
            PackPictures.Niche(tone, Inner, 252, picture.Centred(Anchor.Centre, y: 16)).Pinned(Anchor.Top, y: -104)
                .With(caption.Centred(Anchor.Bottom, y: 28)),
            button.Named("buy").Pinned(Anchor.Bottom, y: 22)).Owner;
}
