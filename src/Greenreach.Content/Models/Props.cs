/*
 * Assembles man-made props from primitive shapes and returns them as builders, leaving the final
 * build to the caller. Larger props reuse smaller ones: LampPost hangs a Lantern, and Banner
 * carries Hanging, which bears the Emblem. A change to one of those therefore shows in the props
 * that contain it. Sizes are mostly fixed, but Fence and Dock work out their number of parts from
 * the length.
 */
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models;

/// <summary>Things people leave about, as shapes to bake into scenery and buildings. Their fronts face -z, the camera.</summary>
public static class Props
{
    /// <summary>Runs along x, with a post at each end.</summary>
    public static MeshBuilder Fence(float length)
    {
        // Spans come out near two units: length 7 gives 3.5, rounded to 4 spans of 1.75. A half
        // rounds to the even number, so length 5 gives 2. The minimum of 1 keeps short fences from
        // dividing by zero below.
        var spans = Math.Max(1, (int)MathF.Round(length / 2));
        // One post more than there are spans, so that both ends are closed.
        return Group(
            Prism(0.32f, Wood, (-0.18f, 0), (0.18f, 0), (0.18f, 1.35f), (0, 1.6f), (-0.18f, 1.35f)).Row(spans + 1, x: length / spans),
            Box(length, 0.24f, 0.16f, Timber).At(0, 0.7f, 0).Row(2, y: 0.55f)).Bottomless();
    }

    /// <summary>
    /// The hoops are 0.02 to 0.04 wider than the staves beneath, so they show. The lid lies just
    /// under the rim and is wider than its 0.44 opening, which leaves no gap.
    /// </summary>
    public static MeshBuilder Barrel() => Group(
        Lathe(Wood, 8, (0.52f, 0), (0.68f, 0.45f), (0.68f, 0.95f), (0.54f, 1.4f), (0.44f, 1.4f)),
        Lathe(Iron, 8, (0.65f, 0.26f), (0.7f, 0.44f)),
        Lathe(Iron, 8, (0.7f, 0.96f), (0.65f, 1.14f)),
        Disc(0.46f, Timber, sides: 8).At(0, 1.38f, 0));

    /// <summary>
    /// One side's frame is modelled and repeated four times. The brace reaches 0.65, in front of
    /// the box at 0.6 but just behind the rails at 0.66, and the lid strips lie 0.02 above the box
    /// so that the surfaces do not coincide.
    /// </summary>
    public static MeshBuilder Crate() => Group(
        Box(1.2f, 1.24f, 1.2f, Timber),
        Quad(0.06f, 1, Wood).At(0, 1.26f, 0).Row(2, x: 0.32f),
        Group(
            Box(0.22f, 1.32f, 0.22f, Wood).At(0.56f, 0, 0.56f),
            Box(0.9f, 0.2f, 0.2f, Wood).At(0, 1.1f, 0.56f),
            Box(0.18f, 1.4f, 0.08f, Wood).Turned(roll: 42).At(0.47f, 0.08f, 0.61f)).Around(4)).Bottomless();

    public static MeshBuilder Lantern() => Group(
        Cylinder(0.42f, 0.14f, Iron, sides: 4),
        Lathe(Gold, 4, (0.34f, 0.14f), (0.46f, 0.8f)).Fading(Lamplight),
        Cone(0.54f, 0.34f, Iron, sides: 4).At(0, 0.8f, 0),
        Ball(0.12f, Gold, sides: 4, bands: 2).At(0, 1.18f, 0));

    /// <summary>
    /// The lantern stands on its own base, so 2.35 is chosen to bring its top knob, 1.3 higher, up
    /// to the arm at about 3.6.
    /// </summary>
    public static MeshBuilder LampPost() => Group(
        Cylinder(0.5f, 0.45f, Stone, sides: 6, topRadius: 0.36f),
        Box(0.28f, 4, 0.28f, Bark),
        Box(1.4f, 0.22f, 0.22f, Bark).At(0.45f, 3.6f, 0),
        Tube(new(0, 2.9f, 0), new(0.6f, 3.65f, 0), 0.09f, Bark, sides: 4),
        Lantern().At(0.95f, 2.35f, 0)).Bottomless();

    public static MeshBuilder Signpost()
    {
        var arrow = Prism(0.16f, Timber, (-0.7f, 0), (0.7f, 0), (1.1f, 0.32f), (0.7f, 0.64f), (-0.7f, 0.64f));
        var board = Group(arrow, Box(0.9f, 0.1f, 0.2f, Bark).At(0.05f, 0.27f, 0));
        // The negative x scale mirrors the lower board so that it points the other way, at 85
        // percent of the size.
        return Group(
            Box(0.28f, 2.9f, 0.28f, Wood),
            board.Turned(roll: 6).At(0, 2, -0.2f),
            board.Scaled(-0.85f, 0.85f, 1).Turned(roll: 5).At(0, 1.25f, -0.2f)).Bottomless();
    }

    /// <summary>A standard on its own pole.</summary>
    public static MeshBuilder Banner(Color cloth) => Group(
        Cylinder(0.45f, 0.35f, Stone, sides: 6, topRadius: 0.3f),
        Cylinder(0.11f, 4.8f, Bark, sides: 5),
        Ball(0.24f, Gold, sides: 5, bands: 3).At(0, 4.9f, 0),
        Hanging(cloth).At(0, 4.4f, -0.16f)).Bottomless();

    /// <summary>A swallow-tailed cloth with the crown on it, hanging from the origin.</summary>
    public static MeshBuilder Hanging(Color cloth) => Group(
        Box(1.6f, 0.16f, 0.16f, Gold),
        Prism(0.08f, cloth, (-0.65f, 0), (0.65f, 0), (0.65f, -2.5f), (0, -2), (-0.65f, -2.5f)),
        Emblem().Scaled(0.42f, 0.6f, 1).At(0, -1.35f, -0.06f));

    /// <summary>The kingdom's crown, flat and two units wide.</summary>
    public static MeshBuilder Emblem() =>
        Sheet(Gold, (-0.8f, 0), (0.8f, 0), (1, 1.2f), (0.42f, 0.65f), (0, 1.4f), (-0.42f, 0.65f), (-1, 1.2f));

    /// <summary>Runs from the origin towards -z, low enough to walk on.</summary>
    public static MeshBuilder Dock(float length)
    {
        const float plank = 0.8f;
        // The post runs from -1 to 1, so it reaches below the deck and stands up past it.
        var post = Group(
            Lathe(Bark, 6, (0.3f, -1), (0.3f, 1)),
            Disc(0.3f, Timber, sides: 6).At(0, 1, 0),
            Lathe(Sand, 6, (0.35f, 0.5f), (0.35f, 0.75f)));
        // The cast drops any remainder: length 10 gives 12 planks covering 9.6, and a length under
        // 0.8 gives none. The remainders vary yaw from -1.5 to 1.5 degrees and the tint in three
        // steps without a random source. The three posts on each side stand at 0.6 from either end
        // and in the middle.
        return Group(
            Each((int)(length / plank), i => Box(3.8f, 0.16f, plank - 0.08f, Color.Lerp(Wood, Timber, 0.3f + 0.2f * (i * 2 % 3)))
                .Turned(yaw: i * 5 % 4 - 1.5f).At(0.08f * (i % 2), 0, -plank * (i + 0.5f))),
            Box(0.3f, 0.2f, length - plank, Bark).At(1.4f, -0.1f, -length / 2).Mirrored(),
            post.At(1.9f, 0, -length / 2).Row(3, z: length / 2 - 0.6f).Mirrored()).Bottomless();
    }

    /// <summary>Floats on y = 0 with its bow towards +z.</summary>
    public static MeshBuilder RowingBoat()
    {
        var oar = Group(
            Tube(new(0.3f, 1.15f, 0.2f), new(2, 0.45f, -0.6f), 0.07f, Timber, sides: 4),
            Box(0.9f, 0.08f, 0.4f, Timber).Turned(yaw: 25, roll: -20).At(2.2f, 0.33f, -0.7f));
        // Each ring starts at the radius and height where the last one ended, going up the
        // outside, in over the rim and down to the floor. Moving one of these points means moving
        // its twin.
        var hull = Group(
            Lathe(Wood, 10, (0.8f, -0.2f), (1.1f, 0.55f)),
            Lathe(RoyalRed, 10, (1.1f, 0.55f), (1.2f, 0.85f)),
            Lathe(Panel, 10, (1.2f, 0.85f), (1.02f, 0.85f)),
            Lathe(Bark, 10, (1.02f, 0.85f), (0.78f, 0.2f), (0, 0.2f)).Fading(Wood));
        // The warp turns the round tub into a boat. At the rim, z = 1 becomes 2.3 and rises from
        // 0.85 to 1.1 for the bow, while z = -1 is held at -2.07, which flattens the stern. Seats
        // and oars are added outside the warp and keep their own measures.
        return Group(
            hull.Turned(yaw: 18)
                .Warped(p => new(p.X, p.Y + 0.25f * p.Z * Math.Max(p.Z, 0), Math.Max(2.3f * p.Z, -1.9f - 0.2f * p.Y))),
            Box(1.8f, 0.12f, 0.5f, Timber).At(0, 0.6f, -0.1f).Row(2, z: 1.5f),
            oar.Mirrored());
    }
}
