using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Actors;

/// <summary>The king's pony, facing +z.</summary>
public static class Horse
{
    /// <summary>The part that carries the others, and any barding. Its origin is on the ground.</summary>
    public const string Body = "horse";

    internal const string Neck = "neck";
    internal const string Tail = "tail";
    internal const string Forelegs = "forelegs";
    internal const string Hindlegs = "hindlegs";

    private static readonly Color Coat = Color.Hex(0xC9813F);
    private static readonly Color Mane = Color.Hex(0xFFF0C8);

    private static readonly Mesh Trunk = Group(
        Box(1.45f, 1.3f, 3, Coat, bevel: 0.38f).At(0, 0.95f, 0),
        Box(1.64f, 0.85f, 1.6f, RoyalBlue, bevel: 0.2f).At(0, 1.48f, -0.15f),
        Box(1.68f, 0.2f, 1.64f, Gold).At(0, 1.42f, -0.15f),
        Prism(0.95f, Bark, (-0.6f, 0), (0.6f, 0), (0.62f, 0.36f), (0.3f, 0.14f), (-0.3f, 0.14f), (-0.66f, 0.42f))
            .Turned(yaw: -90).At(0, 2.3f, -0.2f)).Build();

    private static readonly Mesh NeckAndHead = Group(
        Tube(Vector3.Zero, new(0, 1.2f, 0.55f), 0.62f, Coat, sides: 6, endRadius: 0.46f).Smooth(),
        Prism(0.32f, Mane, (-0.75f, 0.2f), (-0.2f, 0.2f), (0.9f, 1.75f), (0.5f, 1.98f), (0.05f, 1.8f), (0.08f, 1.5f), (-0.32f, 1.32f),
            (-0.25f, 1), (-0.62f, 0.78f)).Turned(yaw: -90),
        Group(
            Box(1, 0.92f, 1.2f, Coat, bevel: 0.22f),
            Box(0.86f, 0.72f, 0.75f, Mane, bevel: 0.2f).At(0, 0, 0.8f),
            Box(0.92f, 0.8f, 0.14f, RoyalRed).At(0, -0.02f, 0.56f),
            Ball(0.12f, Outline, sides: 4, bands: 3).At(0.46f, 0.66f, 0.2f).Mirrored(),
            Quad(0.1f, 0.14f, Bark).At(0.15f, 0.73f, 0.9f).Mirrored(),
            Cone(0.2f, 0.52f, Coat, sides: 4).Turned(roll: -12).At(0.32f, 0.85f, -0.3f).Mirrored())
            .Turned(pitch: 18).At(0, 0.88f, 0.8f)).Build();

    private static readonly Mesh Brush =
        Lathe(Mane, 5, (0, -1.45f), (0.36f, -0.8f), (0.28f, -0.3f), (0, 0.1f)).Smooth().Turned(pitch: 32).Build();

    private static readonly Mesh Leg = Group(
        Lathe(Coat, 5, (0.22f, 0.5f), (0.33f, 1.3f)),
        Lathe(Mane, 5, (0.27f, 0.2f), (0.22f, 0.5f)),
        Cylinder(0.31f, 0.2f, Outline, sides: 5, topRadius: 0.27f)).Smooth().At(0, -1.2f, 0).Build();

    // One leg of a pair leads a little, so that the pair does not read as a block.
    private static readonly Mesh LegPair =
        Group(Copy(Leg).Turned(pitch: 7).At(-0.44f, 0, 0), Copy(Leg).Turned(pitch: -7).At(0.44f, 0, 0)).Build();

    public static SceneObject Riderless() => new SceneObject("figure").With(new Animator(HorseMoves.Graph), Parts());

    /// <param name="moves">Made by <see cref="HorseMoves.Carrying"/>.</param>
    public static SceneObject Carrying(Figure rider, AnimationGraph moves)
    {
        var seated = rider.Parts().At(0, 1.9f, -0.25f);
        seated.FindInTree(Rig.LeftLeg)!.At(-0.6f, 0.6f, 0.2f).Turned(pitch: -20, roll: -32);
        seated.FindInTree(Rig.RightLeg)!.At(0.6f, 0.6f, 0.2f).Turned(pitch: -20, roll: 32);
        return new SceneObject("figure").With(new Animator(moves), Parts().With(seated));
    }

    private static SceneObject Parts() => Trunk.ShownAsActor(Body).With(
        NeckAndHead.ShownAsActor(Neck).At(0, 1.75f, 1.2f),
        Brush.ShownAsActor(Tail).At(0, 2, -1.42f),
        LegPair.ShownAsActor(Forelegs).At(0, 1.2f, 0.95f),
        LegPair.ShownAsActor(Hindlegs).At(0, 1.2f, -0.95f));
}
