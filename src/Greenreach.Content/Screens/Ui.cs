namespace Greenreach.Content.Screens;

/// <summary>
/// The themed widgets that every screen is made of. Each comes on an object of its own, ready to be placed with the words
/// of <see cref="UiAuthoring"/> and added with <see cref="Authoring.With"/>.
/// </summary>
public static partial class Ui
{
    /// <summary>An empty rectangle that fills its parent.</summary>
    public static SceneObject Layer(string name) => new SceneObject(name).Stretched();

    /// <summary>An empty rectangle.</summary>
    public static SceneObject Group(string name, float width = 0, float height = 0) => new SceneObject(name).Sized(width, height);

    public static Image Box(Sprite sprite, float width = 0, float height = 0) => Make("box", new Image(sprite)).Sized(width, height);

    /// <summary>Without a name it stays empty until the game gives it a sprite.</summary>
    public static Image Icon(string? name, float size) =>
        Make(name ?? "icon", new Image(name is null ? null : Theme.Icon(name))).Sized(size, size);

    /// <summary>A flat colour over the whole parent.</summary>
    public static Image Wash(Color color) => Box(BoxSprite.Plain).Tinted(color).Stretched();

    /// <summary>As large as its children, side by side.</summary>
    public static Layout Row(float spacing, params IEnumerable<SceneEntity?> children) =>
        Grid(Layout.Row, spacing, children).Named("row");

    /// <summary>As large as its children, one below the other.</summary>
    public static Layout Column(float spacing, params IEnumerable<SceneEntity?> children) =>
        Grid(Layout.Column, spacing, children).Named("column");

    /// <summary>As large as its children.</summary>
    public static Layout Grid(int columns, float spacing, params IEnumerable<SceneEntity?> children) =>
        Make("grid", new Layout { Columns = columns, Spacing = new Vector2(spacing), FitsWidth = true, FitsHeight = true })
            .With(children);

    /// <summary>Draws a box behind a layout's children, with room around them.</summary>
    public static Layout Backed(this Layout layout, Sprite sprite, float padX, float padY)
    {
        layout.Padding = new Vector2(padX, padY);
        return layout.With(new Image(sprite));
    }

    public static Layout Aligned(this Layout layout, Vector2 alignment)
    {
        layout.Alignment = alignment;
        return layout;
    }

    /// <summary>A bar that shows progress.</summary>
    public static Slider Bar(Tone tone, float width, float height = 44) => Track(tone, width, height, handle: null);

    /// <summary>A red dot that says there is something to do.</summary>
    public static Image Badge() => Icon("alert", 56).Named("badge").Centred(Anchor.TopRight, -10, -10).With(new Pulse());

    /// <summary>Slowly turning rays, to go behind a prize.</summary>
    public static Image Rays(float size, Color color) => Icon("rays", size).Tinted(color).With(new Spin { DegreesPerSecond = 18 });

    /// <summary>A list that scrolls up and down and hides what sticks out.</summary>
    public static ScrollView Scroll(SceneEntity content) =>
        Make("scroll", new ScrollView { Content = content.Require<UiRect>() }).With(new Clip(), content.Pinned(Anchor.Top));

    /// <summary>Shows a model, which the game keeps out of every other view.</summary>
    /// <param name="height">How many world units the view is high. The model stands a little above its lower edge.</param>
    /// <param name="yaw">The way the camera looks. Near 0 it has the sun behind it, as in the world.</param>
    public static ModelView Model(SceneObject model, float height, float pitch = 12, float yaw = 180)
    {
        var camera = Make("camera", new Camera { Subject = model, HalfHeight = height / 2 }).Turned(pitch, yaw);
        camera.At(new Vector3(0, height * 0.4f, 0) - camera.Owner.Forward * 50);
        return Make("model view", new ModelView(camera)).With(new SceneObject("stage").With(new WorldOrigin(), model, camera));
    }

    private static T Make<T>(string name, T component)
        where T : Component => new SceneObject(name).Add(component);
}
