/*
 * Shapes three more foes for the Common table in the same way: a movement graph, a size and a
 * body, with a right limb where something is carried. Skeleton and Hexer model arm and weapon
 * together about the shoulder joint, so one turn of Right swings both. Toadstool has no limbs, as
 * its graph moves only the trunk.
 */
using Greenreach.Content.Models.Actors;
using static Greenreach.Content.Models.Foes.FoeParts;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Foes;

public static partial class Bestiary
{
    /// <summary>
    /// The skull is modelled about its own origin, then tipped and set on the ribs as one. The eyes
    /// lie 0.02 apart from their sockets in lift, so the two do not share a plane.
    /// </summary>
    private static FoeLook Skeleton() => new FoeLook(FoeMoves.Waddling, radius: 0.8f, height: 3.1f, () => Group(
            Limb(new(0.35f, 0, 0.1f), new(0.2f, 0.9f, 0), 0.22f, 0.14f, Bone, sides: 3).Mirrored(),
            Lathe(Soot, 4, (0.55f, 0.6f), (0.35f, 1.8f)),
            Lathe(Bone, 4, (0.62f, 1.2f), (0.55f, 1.4f)).Row(2, y: 0.38f),
            Group(
                Box(1.4f, 1.1f, 1.2f, Bone, bevel: 0.28f).At(0, 0.15f, 0),
                Box(0.75f, 0.4f, 0.6f, Bone).At(0, -0.1f, 0.32f),
                Anatomy.OnFace(Disc(0.24f, Soot, sides: 5), 0.3f, 0.68f, lift: -0.06f).Mirrored(),
                Anatomy.OnFace(Quad(0.14f, 0.14f, Venom), 0.3f, 0.68f, lift: -0.04f).Mirrored(),
                Anatomy.OnFace(Quad(0.07f, 0.3f, Soot), 0, 0.08f, lift: -0.04f).Row(3, x: 0.2f))
                .Bottomless().Turned(pitch: -16).At(0, 1.85f, 0.1f)))
        .With(FoeLook.Right, new(0.4f, 1.6f, 0), () => Group(
            Limb(Vector3.Zero, new(0.75f, -0.2f, 0.6f), 0.15f, 0.15f, Bone, sides: 3),
            Arms.Bow(Venom).Turned(yaw: 50).At(0.8f, -0.15f, 0.65f)));

    /// <summary>
    /// The spots follow the slopes of the cap: its upper part falls 0.45 over 1.05, about 23
    /// degrees, and its lower part 0.65 over 0.3, about 65. Reshaping the cap means new pitches and
    /// places for them. The lower ring is turned by 45 degrees to sit between the upper four.
    /// </summary>
    private static FoeLook Toadstool() => new(FoeMoves.Hopping, radius: 1, height: 3, () => Group(
        Lathe(Bone, 6, (0.7f, 0), (0.85f, 0.5f), (0.6f, 1.9f)).Smooth(),
        Scowl(Soot).At(0, 1.05f, 0.72f),
        Tube(new(0, 0.55f, 0.6f), new(0, 0.65f, 1.15f), 0.16f, Venom, sides: 5, endRadius: 0.28f),
        Group(
            Lathe(Amber, 8, (1.35f, 0), (1.05f, 0.65f), (0, 1.1f)).Fading(Glare).Smooth(),
            Disc(0.28f, Venom.Darker(0.25f), sides: 5).Turned(pitch: 24).At(0, 0.89f, 0.55f).Around(4),
            Disc(0.22f, Venom.Darker(0.25f), sides: 5).Turned(pitch: 66).At(0, 0.34f, 1.14f).Around(4).Turned(yaw: 45))
            .Turned(pitch: -24).At(0, 1.85f, -0.25f)));

    /// <summary>
    /// The warp bends the hood back with the square of the height above 1.7: nothing at the neck,
    /// 0.22 at 2.9 and 0.66 at the tip of 3.8.
    /// </summary>
    private static FoeLook Hexer() => new FoeLook(FoeMoves.Floating, radius: 0.8f, height: 3.6f, () => Group(
            Lathe(RoyalBlue, 6, (0.95f, 0.6f), (0.5f, 2)).Fading(Crystal).Smooth(),
            Spike(new(0, 0.75f, 0.62f), new(0, 0.05f, 0.9f), 0.34f, RoyalBlue).Around(6),
            Lathe(Sea, 6, (0.45f, 1.7f), (0.88f, 2.1f), (0.7f, 2.9f), (0, 3.8f)).Fading(Crystal.Lighter(0.5f))
                .Warped(p => p with { Z = p.Z - 0.15f * (p.Y - 1.7f) * (p.Y - 1.7f) }).Smooth(),
            Disc(0.52f, Soot, sides: 6).Turned(pitch: 66).At(0, 2.5f, 0.63f),
            Scowl(Glare).Scaled(0.72f).At(0, 2.52f, 0.67f)))
        .With(FoeLook.Right, new(0.45f, 1.7f, 0), () => Group(
            Limb(Vector3.Zero, new(0.7f, -0.2f, 0.4f), 0.2f, 0.3f, Sea),
            Limb(new(0.8f, -1.3f, 0.45f), new(0.8f, 1.3f, 0.45f), 0.1f, 0.12f, Soot, sides: 3),
            Ball(0.42f, Venom, sides: 4, bands: 2).At(0.8f, 1.55f, 0.45f)));
}
