using Greenreach.Game.Hud.WorldLabels;

namespace Greenreach.Content.Screens.Labels;

/// <summary>The bars over wounded actors: green for the king, blue for his troops and red for foes.</summary>
public static class HealthBars
{
    public const string King = "king_health";
    public const string Troop = "troop_health";
    public const string Foe = "foe_health";

    private const float Border = 4;
    private const float Headroom = 1.4f;

    private static readonly BoxSprite Frame = new(Palette.Outline) { Radius = 10 };
    private static readonly BoxSprite Filling = new(Color.White) { Radius = 6 };

    public static IEnumerable<ContextUIMap> Labels =>
    [
        new(King, () => Bar(Tone.Green, width: 140, height: 28)),
        new(Troop, () => Bar(Tone.Blue, width: 76, height: 20)),
        new(Foe, () => Bar(Tone.Red, width: 92, height: 20, isFoe: true)),
    ];

    /// <summary>For an actor of that height. Only the king wears his from the start; the others put theirs on when hit.</summary>
    public static ContextUIAttacher Over(string bar, float height) =>
        new() { ContextUIId = bar, Offset = Vector3.UnitY * (height + Headroom), AutoAttach = bar == King };

    /// <summary>How high over its feet an actor wears its bar, which is just over its head.</summary>
    public static float HeightOver(Component actor) =>
        actor.Get<ContextUIAttacher>() is { } bar ? bar.Offset.Y : 0;

    private static SceneObject Bar(Tone tone, float width, float height, bool isFoe = false) => Ui.Group("health bar").With(
        Ui.Box(Frame, width, height).As(out var frame).With(
            Ui.Box(Filling).Stretched(Border).Tinted(Palette.Lamplight).As(out var lost),
            Ui.Box(Filling).Stretched(Border).Tinted(tone.Color).As(out var left)),
        isFoe ? new InTheFray { Bar = frame.Bounds } : null,
        new HPBarContextUI
        {
            Container = frame.Owner,
            Fill = left,
            FillBack = lost,
            HitColor = Color.White,
            ShownWhenNotFull = true,
            IgnoreOverlap = true,
        },
        new FadesUnderHud { Looks = frame.Bounds });
}
