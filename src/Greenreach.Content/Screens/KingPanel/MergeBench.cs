/*
 * Lays out the merge tab's upper half: three input hollows, the result above them, the merge
 * button below, and a card for stats or a hint at the side. The properties are built by their
 * initialisers, which run before the constructor gathers them under Root. KingScreen then passes
 * them on to the panel component.
 */
namespace Greenreach.Content.Screens.KingPanel;

/// <summary>The upper half of the merge tab: three pieces below what they would become, and its stats beside them.</summary>
internal sealed class MergeBench
{
    public const float RowWidth = 480;

    /// <summary>
    /// The bench's centre line, left of the screen's. The inputs stand 160 apart around it, at
    /// -445, -285 and -125.
    /// </summary>
    private const float Middle = -285;
    private const float InputSize = 146;

    /// <summary>
    /// Result and the inputs are pivots, so it is their parents, the hollows, that are added.
    /// Adding a pivot itself would leave its hollow out of the scene.
    /// </summary>
    public MergeBench() => Root = Ui.Layer("merge bench").With(
        Ui.Rays(560, Color.White.WithAlpha(0.22f)).Centred(Anchor.Top, Middle, -270),
        Result.Parent,
        Ui.Icon("arrow_up", 64).Centred(Anchor.Top, Middle, -424).With(new Bob { Reach = new Vector3(0, 5, 0) }),
        Main.Parent,
        First.Parent,
        Second.Parent,
        Button,
        Ui.Box(Theme.Card, RowWidth + 50, 600).Pinned(Anchor.TopRight, -24, -160).With(Stats, Hint));

    public SceneObject Root { get; }

    public SceneObject Result { get; } = Place(220, Middle, -270);

    public SceneObject Main { get; } = Place(InputSize, Middle - 160, -540);

    public SceneObject First { get; } = Place(InputSize, Middle, -540);

    public SceneObject Second { get; } = Place(InputSize, Middle + 160, -540);

    public Button Button { get; } =
        Ui.Button(Tone.Green, 400, 120, Ui.Icon("hammer", 70), Ui.Text(size: Theme.LargeText).Says("UI.King.Tab.Merge"))
            .Named("merge").Centred(Anchor.Top, Middle, -700);

    public Layout Stats { get; } = Ui.Column(16).Centred(Anchor.Centre, y: 4);

    public Layout Hint { get; } = Ui.Column(24, Ui.Icon("hammer", 150), Ui.Prose().Says("UI.King.MergeHint").Wrapped(RowWidth - 20));

    /// <summary>A hollow, and in it the parent that brings a cell of the list to its size.</summary>
    private static SceneObject Place(float size, float x, float y)
    {
        // A list cell of 178 put under this pivot comes out at the wanted size: 146 / 178 is about
        // 0.82 for an input, 220 / 178 about 1.24 for the result.
        var pivot = Ui.Group("pivot").Scaled(size / KingScreen.CellSize);
        Ui.Box(Theme.Pill with { Radius = 28 }, size - 8, size - 8).Centred(Anchor.Top, x, y)
            .With(Ui.Icon("gear_unknown", size * 0.5f).Tinted(Color.White.WithAlpha(0.25f)), pivot);
        return pivot;
    }
}
