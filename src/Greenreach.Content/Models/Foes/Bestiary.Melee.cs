/*
 * Shapes five foes as FoeLook values, which the Common table of this partial class collects by id.
 * Each method joins a movement graph from FoeMoves with a collider radius, a label height and a
 * function that models the body about the ground point, facing +z. Limbs added afterwards hang
 * under the trunk, so they follow its hops and squashes. Their names must be those that the chosen
 * graph turns.
 */
using static Greenreach.Content.Models.Foes.FoeParts;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Foes;

public static partial class Bestiary
{
    /// <summary>
    /// Hopping moves the trunk alone, so no limbs are added. The three back thorns tilt by -32, -62
    /// and -92 degrees and shorten from 0.85 to 0.65, raking down the back.
    /// </summary>
    private static FoeLook Blob() => new(FoeMoves.Hopping, radius: 1, height: 2.1f, () => Group(
        Lathe(Venom.Darker(0.2f), 8, (1.05f, 0), (1.15f, 0.4f), (0.9f, 1.2f), (0.4f, 1.7f), (0, 1.8f)).Fading(Venom.Lighter(0.3f))
            .Smooth(),
        Spike(new(0.4f, 1.4f, 0), new(0.85f, 2.3f, 0), 0.3f, Soot).Mirrored(),
        Each(3, i => Spike(new(0, 0.85f, 0), new(0, 1.7f - 0.1f * i, 0), 0.28f, Soot).Turned(pitch: -32 - 30 * i).At(0, 0.6f, 0)),
        Scowl(Snow, Soot).Scaled(1.15f).At(0, 1.1f, 0.92f),
        Maw().At(0, 0.58f, 1.08f)));

    /// <summary>
    /// The left arm is fixed in the body. The right is a limb that holds the club too, so both rise
    /// together when the graph turns Right.
    /// </summary>
    private static FoeLook Imp() => new FoeLook(FoeMoves.Waddling, radius: 0.8f, height: 2.7f, () => Group(
            Lathe(Soot, 6, (0.65f, 0.3f), (0.45f, 1.2f)).Smooth(),
            Box(0.4f, 0.35f, 0.7f, Ember).At(0.35f, 0, 0.15f).Mirrored().Bottomless(),
            Box(1.45f, 1.15f, 1.25f, Ember, bevel: 0.28f).Bottomless().Turned(pitch: -14).At(0, 1.05f, 0.1f),
            Spike(new(0.6f, 1.7f, 0), new(1.65f, 2.2f, -0.2f), 0.38f, Ember.Darker(0.12f)).Mirrored(),
            Spike(new(0.3f, 2.05f, -0.1f), new(0.45f, 2.9f, -0.2f), 0.22f, Bone).Mirrored(),
            Scowl(Glare, Soot).At(0, 1.86f, 0.59f),
            Maw().Scaled(0.8f).At(0, 1.5f, 0.68f),
            Limb(new(-0.4f, 1.1f, 0), new(-0.95f, 0.6f, 0.2f), 0.2f, 0.2f, Ember)))
        .With(FoeLook.Right, new(0.45f, 1.05f, 0), () => Group(
            Limb(Vector3.Zero, new(0.55f, -0.35f, 0.3f), 0.2f, 0.2f, Ember),
            Tube(new(0.5f, -0.45f, 0.2f), new(0.85f, 0.5f, 1.3f), 0.12f, Bark, sides: 5, endRadius: 0.38f)));

    /// <summary>
    /// The body is modelled about the origin and then lifted by 2, but the wing joint at 2.1 is
    /// given apart and is not lifted with it. A new hovering height must change both.
    /// </summary>
    private static FoeLook Bat() => new FoeLook(FoeMoves.Flying, radius: 0.8f, height: 3.2f, () => Group(
            Lump(0.75f, Soot).Fading(Color.Lerp(Soot, Gem, 0.3f)),
            Spike(new(0.3f, 0.4f, 0), new(0.6f, 1.4f, -0.1f), 0.32f, Soot).Mirrored(),
            Scowl(Glare).Scaled(0.85f).At(0, 0.3f, 0.62f),
            Spike(new(0.18f, -0.05f, 0.66f), new(0.18f, -0.5f, 0.7f), 0.12f, Snow).Mirrored()).At(0, 2, 0))
        .WithPair(new(0.45f, 2.1f, 0), () => Wing(Gem, Soot).Scaled(0.9f));

    /// <summary>
    /// Red is painted before scaling and lifting, so the limit of 0.5 ends up at 0.5 * 0.85 + 1.1 =
    /// 1.525. The four legs of a side are one limb, at yaws of -52, -20, 12 and 44, and swing
    /// together. Their tips lie 0.8 below a joint at 0.8, on the ground.
    /// </summary>
    private static FoeLook Spider() => new FoeLook(FoeMoves.Scuttling, radius: 1.1f, height: 2, () => Group(
            Lump(0.95f, Soot, sides: 7).Painted(corner => corner.Position.Y > 0.5f ? RoyalRed : Soot).Scaled(1, 0.85f, 1.1f)
                .At(0, 1.1f, -0.6f),
            Lump(0.62f, Soot).At(0, 0.85f, 0.65f),
            Scowl(Glare).Scaled(0.8f).At(0, 1.15f, 1.17f),
            Spike(new(0.28f, 0.75f, 1.05f), new(0.12f, 0.35f, 1.7f), 0.17f, Bone).Mirrored()).Bottomless())
        .WithPair(new(0.35f, 0.8f, 0.2f), () => Each(4, i => Group(
            Limb(Vector3.Zero, new(0.95f, 0.6f, 0), 0.15f, 0.15f, Soot, sides: 3),
            Spike(new(0.9f, 0.68f, 0), new(1.55f, -0.8f, 0), 0.19f, Amber)).Turned(yaw: 32 * i - 52)));

    private static FoeLook Boar()
    {
        var hide = Color.Hex(0xA32638);
        // Left holds the forelegs and Right the hind legs, as Charging expects, since it swings
        // the two against each other.
        return new FoeLook(FoeMoves.Charging, radius: 1.1f, height: 2.5f, () => Group(
                Box(1.7f, 1.5f, 2.5f, hide, bevel: 0.42f).Fading(hide.Lighter(0.12f)).Bottomless().At(0, 0.45f, -0.1f),
                Tube(new(0, 1, 1), new(0, 0.95f, 1.65f), 0.48f, Blossom, sides: 6, endRadius: 0.4f),
                Spike(new(0.45f, 0.75f, 1.3f), new(1, 1.75f, 1.9f), 0.24f, Bone).Mirrored(),
                Spike(new(0.55f, 1.7f, 0.6f), new(1.1f, 2.3f, 0.4f), 0.3f, hide).Mirrored(),
                Each(4, i => Spike(new(0, 1.85f, 0.5f - 0.5f * i), new(0, 2.9f - 0.15f * i, 0.1f - 0.5f * i), 0.36f, Soot)),
                Scowl(Glare).At(0, 1.66f, 1.17f)))
            .With(FoeLook.Left, new(0, 0.75f, 0.6f), Trotters)
            .With(FoeLook.Right, new(0, 0.75f, -0.8f), Trotters);

        // The foot lies 0.75 below the joint, which is the height of both joints, so the trotters
        // touch the ground. One limb carries a mirrored pair.
        static MeshBuilder Trotters() => Lathe(Soot, 4, (0.26f, -0.75f), (0.36f, 0)).At(0.55f, 0, 0).Mirrored();
    }
}
