/*
 * Makes the controls that take input, and the track that plain bars share with sliders. The button
 * helpers all end in Dress, which picks a face by height and passes it to Pressable, where the
 * button gets its object, its look and its sound. A dropdown goes through Dress too, while a
 * switch brings its own face straight to Pressable. Sliders are put together in Track, with a
 * handle or without.
 */
namespace Greenreach.Content.Screens;

public static partial class Ui
{
    public const float ButtonHeight = 130;

    /// <summary>
    /// Height alone decides the face: a button 95 high gets the chip, one of 96 the full button.
    /// </summary>
    private const float ChipHeight = 96;

    /// <summary>A fat button with its icons and texts in a row.</summary>
    public static Button Button(Tone tone, float width, float height, params IEnumerable<SceneEntity?> content) =>
        Dress(new Button(), tone, width, height, content);

    /// <summary>A fat button with one text that shrinks to fit.</summary>
    public static Button Button(Tone tone, Label caption, float width = 380, float height = ButtonHeight) =>
        Button(tone, width, height, caption.Within(width - 44, height - 30));

    /// <summary>The blue button that plays a video.</summary>
    public static Button VideoButton(Label caption, float width = 380, float height = ButtonHeight) =>
        Button(Tone.Blue, width, height, Icon("video", height * 0.6f), caption);

    /// <summary>The violet button that costs gems.</summary>
    public static Button GemButton(Label price, float width = 380, float height = ButtonHeight) =>
        Button(Tone.Violet, width, height, Icon("gems", height * 0.6f), price);

    /// <summary>
    /// The object takes the icon's name. At the default size the icon is 120 * 0.62 = 74.4 wide.
    /// </summary>
    public static Button IconButton(Tone tone, string icon, float size = 120) =>
        Button(tone, size, size, Icon(icon, size * 0.62f)).Named(icon);

    /// <summary>Gives any kind of button the fat look.</summary>
    public static T Dress<T>(T button, Tone tone, float width, float height, params IEnumerable<SceneEntity?> content)
        where T : Button
    {
        // Used for the grey disabled face as well, so a button keeps its shape when it is
        // disabled.
        BoxSprite FaceOf(Tone shade) => height < ChipHeight ? shade.Chip : shade.Button;

        // The content is moved by half the lip's height, so that it is centred on the face without
        // the lip.
        var face = Box(FaceOf(tone)).Stretched().With(Row(10, content).Centred(Anchor.Centre, y: FaceOf(tone).LipHeight / 2));
        return Pressable(button, face, FaceOf(Tone.Grey)).Sized(width, height);
    }

    /// <summary>Makes any picture, such as a card, into a button that squashes and clicks.</summary>
    public static Button Pressable(Image face) => Pressable(new Button(), face).Sized(face.Bounds.Width, face.Bounds.Height);

    /// <summary>Gives any kind of button a face that squashes and clicks.</summary>
    public static T Pressable<T>(T button, Image face, Sprite? disabledFace = null)
        where T : Button
    {
        // Make puts the button on a new object, so pass a component that has none yet. No size is
        // set here; callers add it with Sized.
        Make("button", button).With(new ButtonLook { Face = face, DisabledSprite = disabledFace }, new ButtonAudio(), face);
        return button;
    }

    public static Toggle Switch()
    {
        // The knob is 84 high and the switch only 72, so the knob stands out 12 beyond the track
        // in all.
        static Image Look(BoxSprite track, Tone knob, Vector2 side) =>
            Box(track).Stretched().With(Box(knob.Chip, 84, 84).Pinned(side));

        // Both looks are built at once and lie over each other; Toggle gets the two objects to
        // choose between.
        var on = Look(Theme.Track with { Fill = Tone.Green.Color }, Tone.Gold, Anchor.Right);
        var off = Look(Theme.Track, Tone.Grey, Anchor.Left);
        var toggle = new Toggle { OnLook = on.Owner, OffLook = off.Owner };
        return Pressable(toggle, Make("face", new Image()).Stretched().With(on, off)).Named("switch").Sized(170, 72);
    }

    public static Slider Slider(Tone tone, float width) => Track(tone, width, 48, Box(Tone.Gold.Chip, 60, 84));

    public static Dropdown Dropdown(float width)
    {
        const float height = 104;
        var caption = Text().Within(width - 110, height - 30);
        // The list and its options are made by these two functions when they are called. An option
        // is width - 28 wide because the card pads 14 on either side: for a width of 400, 372 + 28
        // fills it again.
        var dropdown = new Dropdown
        {
            Caption = caption,
            MakeList = () => Column(8).Backed(Theme.Card, 14, 18).Owner,
            MakeOption = (text, isChosen) => Button(isChosen ? Tone.Green : Tone.Wood, Text(text), width - 28, height).Named(text),
        };
        return Dress(dropdown, Tone.Gold, width, height, caption, Icon("arrow_right", 44).Turned(roll: -90)).Named("dropdown");
    }

    private static Slider Track(Tone tone, float width, float height, Image? handle)
    {
        // Inset by the outline's width so the track's rim stays visible, and empty until a value
        // is set. A plain bar passes a null handle, which leaves Handle null and adds no child for
        // it.
        var filling = Box(tone.Filling).Stretched(Theme.OutlineWidth);
        filling.Fill = 0;
        return Make("bar", new Slider { Bar = filling, Handle = handle?.Bounds }).Sized(width, height)
            .With(new Image(Theme.Track), filling, handle);
    }
}
