/*
 * Builds a horse's meshes from its colours and optional gear, once, when the breed is constructed.
 * Horse.Parts hangs the results on their joints, and uses LegPair twice. Each mesh is modelled
 * with its joint at the origin, so offsets here and positions there have to agree. Side views such
 * as the mane and the saddle are drawn with +x as forwards, then turned by -90 to face +z.
 */
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Actors;

/// <summary>The meshes of one kind of <see cref="Horse"/>, each about its joint.</summary>
internal sealed class Breed(Color coat, Color mane, Color cloth, MeshBuilder? headgear = null, MeshBuilder? barding = null)
{
    public Mesh Trunk { get; } = Group(
        Box(1.45f, 1.3f, 3, coat, bevel: 0.38f).At(0, 0.95f, 0),
        Box(1.64f, 0.85f, 1.6f, cloth, bevel: 0.2f).At(0, 1.48f, -0.15f),
        barding,
        Box(1.68f, 0.2f, 1.64f, Gold).At(0, 1.42f, -0.15f),
        Prism(0.95f, Bark, (-0.6f, 0), (0.6f, 0), (0.62f, 0.36f), (0.3f, 0.14f), (-0.3f, 0.14f), (-0.66f, 0.42f))
            .Turned(yaw: -90).At(0, 2.3f, -0.2f)).Build();

    /// <summary>
    /// The headgear goes inside the head's group, so it shares the head's tilt and offset and
    /// should be modelled about the base of the head. Without headgear the entry is null.
    /// </summary>
    public Mesh NeckAndHead { get; } = Group(
        Tube(Vector3.Zero, new(0, 1.2f, 0.55f), 0.62f, coat, sides: 6, endRadius: 0.46f).Smooth(),
        Prism(
            0.32f, mane,
            (-0.75f, 0.2f), (-0.2f, 0.2f), (0.9f, 1.75f), (0.5f, 1.98f), (0.05f, 1.8f), (0.08f, 1.5f), (-0.32f, 1.32f),
            (-0.25f, 1), (-0.62f, 0.78f)).Turned(yaw: -90),
        Group(
            headgear,
            Box(1, 0.92f, 1.2f, coat, bevel: 0.22f),
            Box(0.86f, 0.72f, 0.75f, Color.Lerp(coat, Skin.Lighter(0.4f), 0.75f), bevel: 0.2f).At(0, 0, 0.8f),
            Box(0.92f, 0.8f, 0.14f, RoyalRed).At(0, -0.02f, 0.56f),
            Ball(0.12f, Outline, sides: 4, bands: 3).At(0.46f, 0.66f, 0.2f).Mirrored(),
            Quad(0.1f, 0.14f, Bark).At(0.15f, 0.73f, 0.9f).Mirrored(),
            Cone(0.2f, 0.52f, coat, sides: 4).Turned(roll: -12).At(0.32f, 0.85f, -0.3f).Mirrored())
            .Turned(pitch: 18).At(0, 0.88f, 0.8f)).Build();

    /// <summary>
    /// The tail hangs from just above its joint, and the pitch of 32 swings its end backwards,
    /// clear of the hindquarters.
    /// </summary>
    public Mesh Brush { get; } =
        Lathe(mane, 5, (0, -1.45f), (0.36f, -0.8f), (0.28f, -0.3f), (0, 0.1f)).Smooth().Turned(pitch: 32).Build();

    // One leg of a pair leads a little, so that the pair does not read as a block.
    public Mesh LegPair { get; } =
        Group(Leg(coat, mane).Turned(pitch: 7).At(-0.44f, 0, 0), Leg(coat, mane).Turned(pitch: -7).At(0.44f, 0, 0)).Build();

    /// <summary>
    /// Built upwards from the hoof at 0, then lowered by 1.2 so that the joint is at the origin.
    /// Horse.Parts hangs the pairs at 1.2, which puts the hooves back on the ground; change both
    /// together.
    /// </summary>
    private static MeshBuilder Leg(Color coat, Color mane) => Group(
        Lathe(coat, 5, (0.22f, 0.5f), (0.33f, 1.3f)),
        Lathe(mane, 5, (0.27f, 0.2f), (0.22f, 0.5f)),
        Cylinder(0.31f, 0.2f, Outline, sides: 5, topRadius: 0.27f)).Smooth().At(0, -1.2f, 0);
}
