/*
 * Supplies a gate, its key and railings of any length. Door assembles the piers, two leaves and a
 * padlock under one Animator, whose clip finds the moving parts by the names that they share with
 * it. The leaves come from one template, turned half round for the right side.
 */
using Greenreach.Content.Models.Actors;
using static Greenreach.Content.Models.Buildings.Kit;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Animation.Curves;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Treasure;

/// <summary>A key, the door that it opens, and the railings that make the door matter.</summary>
public static class LockedGarden
{
    /// <summary>Over both piers.</summary>
    public const float DoorWidth = 6;

    private const string LeftLeaf = "left leaf";
    private const string RightLeaf = "right leaf";
    private const string Lock = "lock";
    /// <summary>
    /// Two leaves fill what the piers leave free: 6 across less two piers of 1 gives 4. A change
    /// here needs one in DoorWidth too.
    /// </summary>
    private const float LeafWidth = 2;

    /// <summary>
    /// The lock swells and has almost shrunk away at 0.35, while the leaves start at 0.3, so they
    /// seem to be freed by it. The yaws have opposite signs because the leaves hang on opposite
    /// sides, and both therefore swing the same way.
    /// </summary>
    private static readonly AnimationGraph Moves = AnimationGraph.Idling().Hold(Cue.Open, PoseClip.Lasting(seconds: 1)
        .Scale(Lock, Keys((0, 1), (0.15f, 1.4f), (0.35f, 0.001f)))
        .Turn(LeftLeaf, yaw: Keys((0.3f, 0), (0.8f, -85), (1, -72)))
        .Turn(RightLeaf, yaw: Keys((0.3f, 0), (0.8f, 85), (1, 72))));

    /// <summary>
    /// Hinged at x = 0, with planks that rise towards the free edge: 3, 3.5, 3.71 and 3.87 high.
    /// Facing each other, two leaves make an arch.
    /// </summary>
    private static readonly Template DoorLeaf = Look.Of(() => Group(
        Each(4, i => Box(0.47f, 3 + 0.5f * MathF.Sqrt(i), 0.26f, Wood.Darker(0.1f * (i % 2))).At(0.25f + 0.5f * i, 0.1f, 0)),
        Box(LeafWidth, 0.26f, 0.34f, Iron).At(LeafWidth / 2, 1.6f, 0).Row(2, y: 1.7f)));

    private static readonly Template Hasp = Look.Part(Lock, Padlock);

    public static Template Piers { get; } = Look.Of(() => Group(
        StoneWalls(1, 3.8f, 1.1f, Stone),
        Box(1.3f, 0.3f, 1.4f, PaleStone).At(0, 3.8f, 0),
        Ball(0.42f, Gold, sides: 6, bands: 4).At(0, 4.45f, 0)).Row(2, x: DoorWidth - 1));

    /// <summary>Turns and bobs above the origin.</summary>
    public static Template Key { get; } = Moving.Hovering(
        () => Group(
            Lathe(Gold, 8, (0.36f, -0.14f), (0.74f, -0.14f), (0.74f, 0.14f), (0.36f, 0.14f), (0.36f, -0.14f)).At(0, 0, 1),
            Box(0.3f, 0.28f, 1.9f, Gold).At(0, -0.14f, -0.6f),
            Box(0.6f, 0.28f, 0.26f, Amber).At(0.4f, -0.14f, -1.15f).Row(2, z: 0.5f)).Turned(pitch: -40),
        at: new(0, 1.9f, 0), Material.Actor);

    /// <summary>Stands along x. It loses its lock and swings towards +z on <see cref="Cue.Open"/>.</summary>
    public static SceneObject Door() => new SceneObject("door").With(
        new Animator(Moves),
        Piers(),
        new SceneObject(LeftLeaf).At(-LeafWidth, 0, 0).With(DoorLeaf()),
        new SceneObject(RightLeaf).At(LeafWidth, 0, 0).With(DoorLeaf().Turned(yaw: 180)),
        Hasp().At(0, 1.9f, -0.45f));

    /// <summary>Runs along x about the origin.</summary>
    public static MeshBuilder Railings(float length)
    {
        // Rounds to the nearest whole number of bars and keeps at least one, so that a very short
        // length does not divide by zero below.
        var bars = Math.Max(1, (int)MathF.Round(length / 0.7f));
        // Spacing the bars by length / bars leaves half a space at either end. A length of 5 gets
        // 7 bars 0.71 apart, the outermost 0.36 from the ends.
        return Group(
            Box(length, 0.7f, 0.6f, Stone),
            Box(length, 0.14f, 0.14f, Iron).At(0, 2, 0),
            Group(Lathe(Iron, 4, (0.1f, 0.7f), (0.1f, 2.4f)), Cone(0.2f, 0.45f, Gold, sides: 4).At(0, 2.4f, 0))
                .Row(bars, x: length / bars))
            .Bottomless();
    }
}
