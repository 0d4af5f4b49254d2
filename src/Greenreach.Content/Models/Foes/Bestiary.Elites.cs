/*
 * Defines the large foes, each as a FoeLook with a way of moving, a radius, a height and a builder
 * for the body. Arms and wings are added through WithPair or With, which take a pivot and a
 * builder, so those parts are modelled about their own shoulder and not about the ground. Faces
 * look towards +z here. Boulder is shared by the golem's pieces; Spike, Limb, Lump and Scowl do
 * much of the other shaping.
 */
using static Greenreach.Content.Models.Foes.FoeParts;
using static Greenreach.Content.Models.Nature.Wild;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Foes;

public static partial class Bestiary
{
    /// <summary>
    /// The crown is grouped and lifted to 4.7, where the trunk closes. WithPair gets one arm,
    /// modelled on the +x side, for both. The hand is placed near the end of the limb by its own
    /// numbers, so move them together.
    /// </summary>
    private static FoeLook Treant() => new FoeLook(FoeMoves.Stomping, radius: 1.1f, height: 6.4f, () => Group(
            Spike(new(0, 0.9f, 0.4f), new(0, 0, 2), 0.65f, Bark.Darker(0.2f)).Around(5),
            Lathe(Bark, 7, (1.3f, 0.3f), (1, 1.6f), (1.25f, 3.6f), (1.1f, 4.5f), (0, 4.7f)).Fading(Wood),
            Scowl(Glare, Soot).Scaled(1.5f).At(0, 3.05f, 1.3f),
            Maw().Scaled(1.5f).At(0, 2.1f, 1.2f),
            Group(
                Lump(1.4f, Venom).At(0, 0.6f, 0),
                Lump(1, Venom.Darker(0.25f)).At(1.3f, 0, 0).Mirrored(),
                Spike(new(0.7f, 0.6f, 0), new(1.9f, 2.4f, 0.2f), 0.3f, Soot).Mirrored()).At(0, 4.7f, -0.7f)))
        .WithPair(new(1.1f, 3.5f, 0), () => Group(
            Limb(Vector3.Zero, new(1.2f, -1.3f, 0.5f), 0.45f, 0.35f, Bark, sides: 5),
            Group(Lump(0.85f, Wood), Spike(new(0, 0, 0.6f), new(0, 0.2f, 1.35f), 0.26f, Bone).Around(4)).At(1.3f, -1.8f, 0.6f)));

    /// <summary>
    /// The arms differ, since only the right one holds a club, so each is added by its own With
    /// call instead of WithPair.
    /// </summary>
    private static FoeLook Ogre()
    {
        // Shared by the body and the local Arm, which captures it, so skin on both stays the same
        // colour.
        var hide = Color.Hex(0xF08A8A);
        // The head is assembled about its own origin, tilted and then set on the shoulders, so
        // horns, tusks and scowl follow any change to its pitch or place.
        return new FoeLook(FoeMoves.Stomping, radius: 1.9f, height: 5.6f, () => Group(
                Box(1, 1, 1.4f, hide, bevel: 0.2f).At(0.85f, 0, 0.3f).Mirrored(),
                Lathe(Soot, 8, (1.75f, 0.7f), (1.8f, 1.6f)),
                Lathe(hide, 8, (1.75f, 1.5f), (1.95f, 2.3f), (1.5f, 3.6f), (0, 4.2f)).Smooth(),
                Lump(0.4f, Bone).At(0, 1.35f, 1.7f),
                Group(
                    Box(1.7f, 1.5f, 1.5f, hide, bevel: 0.35f),
                    Box(1.9f, 0.55f, 1, hide.Darker(0.15f), bevel: 0.15f).At(0, 0, 0.5f),
                    Spike(new(0.6f, 0.4f, 0.9f), new(0.8f, 1.15f, 1.1f), 0.2f, Bone).Mirrored(),
                    Spike(new(0.5f, 1.2f, 0), new(1.3f, 2.3f, 0), 0.36f, Soot).Mirrored(),
                    Scowl(Glare, Soot).Scaled(1.1f).At(0, 0.95f, 0.84f)).Turned(pitch: -14).At(0, 3.6f, 0.6f)).Bottomless())
            .With(FoeLook.Left, new(-1.65f, 3.4f, 0), () => Arm().Scaled(-1, 1, 1))
            .With(FoeLook.Right, new(1.65f, 3.4f, 0), () => Group(Arm(), Club().At(0.75f, -1.6f, 0.5f)));

        // Modelled for the right side, reaching towards +x; the left arm is this one scaled by -1
        // in x. The fist's centre, (0.75, -1.6, 0.5), is also where the club is placed, so change
        // both.
        MeshBuilder Arm() => Group(
            Lump(0.75f, Soot),
            Spike(Vector3.Zero, new(0.7f, 1.3f, 0), 0.4f, Bone),
            Limb(Vector3.Zero, new(0.7f, -1.4f, 0.4f), 0.55f, 0.5f, hide, sides: 6).Smooth(),
            Lump(0.62f, hide).At(0.75f, -1.6f, 0.5f));

        // The handle starts at y -0.5, below the origin, so that it passes through the fist. The
        // spikes ring the thick end, and the tilt comes last to carry them with it.
        static MeshBuilder Club() => Group(
            Lathe(Bark, 6, (0.2f, -0.5f), (0.3f, 1.2f), (0.7f, 2.8f), (0, 3.2f)),
            Spike(new(0, 2.4f, 0.4f), new(0, 2.5f, 1.15f), 0.22f, Bone).Around(5)).Turned(pitch: 45, yaw: 20);
    }

    /// <summary>
    /// The crystals on the back are tallest in the middle: lengths 2.3, 2.9, 2.3 with rolls of 30,
    /// 0 and -30, so they fan out. The arm's lowest boulder starts 3 below a shoulder at 3.7, which
    /// keeps the fist 0.7 off the ground.
    /// </summary>
    private static FoeLook Golem() => new FoeLook(FoeMoves.Stomping, radius: 2, height: 6, () => Group(
            Boulder(1.2f, 1.5f, 1.4f).At(0.9f, 0, 0).Mirrored(),
            Boulder(2.2f, 3, 1.8f).Tapered(1.6f, 1.3f).At(0, 1.2f, 0),
            Boulder(1.5f, 1.2f, 1.3f).At(0, 3.9f, 0.8f),
            Scowl(Crystal).Scaled(1.15f).At(0, 4.55f, 1.56f),
            Ball(0.6f, Venom, sides: 4, bands: 2).Turned(yaw: 45).At(0, 2.7f, 1.15f),
            Each(3, i => Shard(0.5f, 2.9f - 0.6f * Math.Abs(i - 1), Venom).Turned(pitch: -18, roll: 30 - 30 * i)
                .At(0.7f * i - 0.7f, 3.8f, -0.5f))))
        .WithPair(new(2, 3.7f, 0), () => Group(
            Boulder(1.4f, 1.3f, 1.5f).At(0.2f, -0.6f, 0),
            Shard(0.32f, 1.4f, Venom).Turned(roll: -30).At(0.3f, 0.5f, 0),
            Box(0.7f, 1, 0.7f, Venom).At(0.5f, -1.4f, 0.2f),
            Boulder(1.6f, 1.8f, 1.7f).At(0.65f, -3, 0.5f)));

    /// <summary>
    /// The seed is fixed, so a given size gets the same roughness on each build. Callers may still
    /// reshape the result, as the golem's chest does with Tapered.
    /// </summary>
    private static MeshBuilder Boulder(float width, float height, float depth) =>
        Box(width, height, depth, Soot, bevel: 0.3f).Roughened(0.1f, seed: 2).Fading(Color.Lerp(Soot, RoyalBlue, 0.35f));

    /// <summary>
    /// The spines follow the back down and shrink: from base to tip they rise 1, 0.9, 0.8 and 0.7.
    /// The tail bends to +x and is not mirrored, so its gold tip has to move with its end. The wing
    /// is scaled and rolled about its root before WithPair hangs it at the shoulder.
    /// </summary>
    private static FoeLook Drake() => new FoeLook(FoeMoves.Flying, radius: 1.8f, height: 5.8f, () => Group(
            Lump(1.25f, RoyalRed, sides: 8).Scaled(1, 1, 1.3f).At(0, 2.4f, 0),
            Lump(0.95f, Gold).At(0, 2.25f, 0.8f),
            Limb(new(0, 2.7f, 0.7f), new(0, 4.2f, 1.3f), 0.8f, 0.55f, RoyalRed, sides: 6).Smooth(),
            Limb(new(0, 2.2f, -1.1f), new(0.5f, 1.7f, -3.2f), 0.75f, 0.18f, RoyalRed, sides: 6).Smooth(),
            Ball(0.55f, Gold, sides: 4, bands: 2).Scaled(1, 0.4f, 1.3f).At(0.55f, 1.7f, -3.4f),
            Each(4, i => Spike(new(0, 3.4f - 0.3f * i, 0.1f - 0.7f * i), new(0, 4.4f - 0.4f * i, -0.3f - 0.7f * i), 0.36f, Soot)),
            Limb(new(0.8f, 1.9f, 0), new(1, 0.8f, 0.4f), 0.5f, 0.28f, RoyalRed.Darker(0.2f)).Mirrored(),
            Group(
                Box(1.5f, 1.15f, 1.4f, RoyalRed, bevel: 0.3f),
                Box(1.05f, 0.6f, 1.2f, Ember, bevel: 0.16f).At(0, 0, 1),
                Quad(0.14f, 0.2f, Soot).At(0.22f, 0.62f, 1.3f).Mirrored(),
                Spike(new(0.4f, 0.1f, 1.4f), new(0.42f, -0.45f, 1.5f), 0.14f, Snow).Mirrored(),
                Spike(new(0.45f, 0.9f, -0.2f), new(1, 2, -0.9f), 0.3f, Bone).Mirrored(),
                Scowl(Glare, Soot).Scaled(1.1f).At(0, 0.88f, 0.76f)).At(0, 3.9f, 1.5f)))
        .WithPair(new(0.8f, 3.1f, 0), () => Wing(Amber, Soot).Scaled(1.7f).Turned(roll: 12));
}
