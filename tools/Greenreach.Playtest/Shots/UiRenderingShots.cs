/*
 * Builds two still cards out of UI nodes and has the camera snap each of them, with no game
 * running. Take hands over the two builders as delegates, and each builder returns a whole tree
 * under a canvas with a full background image. The small helpers below them place one element by
 * its centre, measured from the bottom left corner, or from the bottom middle for lines of text.
 * The sprites in the static fields are shared by many elements, so variants are made with copies.
 */
using Greenreach.Content;

namespace Greenreach.Playtest.Shots;

/// <summary>Test cards for the UI renderer: text sizes and scripts, box edges, SVGs, sweeps, turns and clipping.</summary>
public sealed class UiRenderingShots : IShotSet
{
    private static readonly BoxSprite Panel = new(Palette.Panel) { Radius = 48, Outline = Palette.Outline, OutlineWidth = 8 };

    /// <summary>
    /// Drawn at sizes from 340×130 down to 30×140 and 240×30. The thin ones are narrower than twice
    /// the radius (64), which shows how the corners cope when they have no room.
    /// </summary>
    private static readonly BoxSprite Raised = new(Palette.Grass)
    {
        Radius = 32,
        Outline = Palette.Outline,
        OutlineWidth = 6,
        Lip = Palette.DeepLeaf,
        LipHeight = 14,
        Rim = Color.White.WithAlpha(0.4f),
        RimHeight = 8,
    };

    public void Take(IShotCamera camera)
    {
        camera.SnapScene("card", Card);
        camera.SnapScene("svgs", Svgs);
    }

    /// <summary>
    /// Children are listed in drawing order, so the background comes first. The same raised box
    /// appears turned, scaled and squeezed for comparison, and the last box holds a Clip with a
    /// wider child (800 in 600) whose turned ends must be cut off.
    /// </summary>
    private static SceneObject Card() => new SceneObject("card").With(
        new Canvas(),
        new Image(new BoxSprite(Palette.Sea)),
        Text("Greenreach", 140, y: 1780),
        Text("Chop 12 trees, then rebuild the keep!", 48, y: 1640),
        Text("¿Cuánto trigo añadió el pequeño rey? 1,234,567,890 +25%", 32, y: 1560),
        Text("Fallback: 国王 Ω ★ × \U0010FFFD", 56, y: 1460),
        Box(Panel, 540, 1200, 900, 340).With(
            new SceneObject("dark").Stretched(60).With(
                new Label("Dark text on cream\nat the smallest size") { Size = 32 }.Tinted(Palette.Outline).Aligned(Anchor.Left)),
            Box(Raised, 660, 170, 340, 130).With(new SceneObject("caption").With(Outlined("Build", 56)).Stretched())),
        Box(Raised, 160, 880, 140, 140).Turned(roll: 20),
        Box(Raised, 400, 880, 140, 140).Scaled(1.6f),
        Box(Raised, 640, 880, 30, 140),
        Box(Raised, 880, 880, 240, 30),
        Swept(0.15f, x: 160),
        Swept(0.5f, x: 410),
        Swept(0.8f, x: 660),
        Box(Panel with { Fill = Color.Black.WithAlpha(0.3f) }, 910, 560, 200, 200),
        Box(BoxSprite.Plain, 540, 220, 600, 200).With(
            new Clip(),
            Box(Raised, 300, 100, 800, 130).Turned(roll: 15).With(
                new SceneObject("caption").With(Outlined("Clipped and turned", 80)).Stretched())));

    /// <summary>
    /// One icon at many sizes. The crown of size 100 scaled by 3 covers as much as one of size 300
    /// would, so its edges show how a scaled SVG is drawn beside those laid out at full size.
    /// </summary>
    private static SceneObject Svgs() => new SceneObject("svgs").With(
        new Canvas(),
        new Image(new BoxSprite(Palette.Panel)),
        Crown(540, 1400, size: 1080),
        Crown(80, 700, size: 40),
        Crown(200, 700, size: 96),
        Crown(420, 700, size: 240).Turned(roll: 25),
        Crown(820, 700, size: 100).Scaled(3),
        Crown(200, 250, size: 260, FillMode.Upward, fill: 0.5f),
        Crown(540, 250, size: 260, FillMode.Clockwise, fill: 0.65f),
        Crown(880, 250, size: 260).With(new AlphaGroup { Alpha = 0.4f }));

    /// <summary>
    /// With the defaults the fill is whole, so the mode matters only to callers that pass a smaller
    /// fill, such as 0.65 for a clockwise sweep.
    /// </summary>
    private static SceneObject Crown(float x, float y, float size, FillMode mode = default, float fill = 1) =>
        new SceneObject("crown").With(new Image(new SvgSprite("Icons/crown.svg")) { FillMode = mode, Fill = fill })
            .Sized(size, size).Centred(Anchor.BottomLeft, x, y);

    private static Label Outlined(string text, float size) => new(text) { Size = size, Outline = Palette.Outline };

    /// <summary>
    /// The box is twice as high as the text size, so size 140 at y 1780 gets a box 280 high, from
    /// 1640 to 1920.
    /// </summary>
    private static SceneObject Text(string text, float size, float y) =>
        new SceneObject("text").With(Outlined(text, size)).Sized(Screen.Width, 2 * size).Centred(Anchor.Bottom, 0, y);

    private static SceneObject Box(BoxSprite box, float x, float y, float width, float height) =>
        new SceneObject("box").With(new Image(box)).Sized(width, height).Centred(Anchor.BottomLeft, x, y);

    /// <summary>
    /// The copy made by "with" leaves the shared Panel as it was. A radius of 100 on a box of
    /// 200×200 makes a disc, from which the share cuts a clockwise slice.
    /// </summary>
    private static SceneObject Swept(float share, float x) => new SceneObject("swept")
        .With(new Image(Panel with { Radius = 100, Fill = Palette.Gold }) { FillMode = FillMode.Clockwise, Fill = share })
        .Sized(200, 200).Centred(Anchor.BottomLeft, x, 560);
}
