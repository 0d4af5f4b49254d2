/*
 * Models the village's buildings, goods and small props as still meshes, each method returning one
 * finished shape that stands on the ground. Houses lean on the shared pieces in Kit, while the
 * rest are built here from boxes, lathes and tubes. Colours that vary between copies, such as
 * roof, awning and cloth, come in as arguments. Heights and depths are written out part by part,
 * so a change to one size has to be carried to whatever rests on it.
 */
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Buildings;

/// <summary>Where the islanders live and work, as scenery. Fronts face -z, the camera.</summary>
public static class Village
{
    /// <summary>
    /// The roof starts at 2.9, the height of the walls, and the door and window stand at z -1.8,
    /// half the depth of 3.6. Change these with the walls.
    /// </summary>
    public static MeshBuilder Cottage(Color roof) => Group(
        Kit.TimberWalls(4.4f, 2.9f, 3.6f),
        Kit.GableRoof(4.4f, 2.3f, 3.6f, roof, Panel).At(0, 2.9f, 0),
        Kit.Chimney(2.2f).Scaled(0.8f).At(1.2f, 3.6f, 0.5f),
        Kit.Door(1.1f, 1.9f, Bark).At(-0.9f, 0, -1.8f),
        Kit.Window(Bark).Scaled(0.8f).At(1, 1, -1.8f));

    public static MeshBuilder Windmill()
    {
        // The spar starts at the origin, which becomes the hub, and the cloth hangs to one side of
        // it so that all four sails trail the same way round.
        var sail = Group(
            Box(0.22f, 4.6f, 0.2f, Bark),
            Box(1.3f, 3.2f, 0.08f, Snow).At(0.7f, 1.3f, 0),
            Box(1.4f, 0.12f, 0.16f, Wood).At(0.7f, 2.85f, 0).Row(4, y: 1.05f));
        // The sails are turned to 38, 128, 218 and 308 degrees, then tilted with the hub as one
        // and moved out in front of the tower.
        return Group(
            Cylinder(2.7f, 1.3f, Stone, topRadius: 2.55f).Speckled(0.05f, seed: 1),
            Cylinder(2.4f, 7, Panel, topRadius: 1.7f),
            Kit.Spire(1.8f, 2.6f, Brick, sides: 8).At(0, 7, 0),
            Kit.Door(1.2f, 2.1f, Wood).At(0, 0, -2.45f),
            Group(Each(4, i => sail.Turned(roll: 90 * i + 38)), Ball(0.45f, RoyalRed, sides: 6, bands: 3)).Turned(pitch: 10)
                .At(0, 6.6f, -2.6f));
    }

    /// <summary>
    /// Each band begins where the last one ends: the first narrows from 2.1 to 1.92 between y 1 and
    /// 3, and the second starts at 1.92 and 3. The fourth ends at y 9, where the gallery sits. The
    /// lamp and its bars rise 1.9 from 9.5, to meet the roof at 11.4.
    /// </summary>
    public static MeshBuilder Lighthouse() => Group(
        Cylinder(2.7f, 1, Stone, topRadius: 2.5f).Speckled(0.05f, seed: 2),
        Each(4, i => Lathe(i % 2 == 0 ? Snow : RoyalRed, 10, (2.1f - 0.18f * i, 1 + 2 * i), (1.92f - 0.18f * i, 3 + 2 * i)))
            .Smooth(),
        Kit.Door(1.1f, 1.8f, Stone).At(0, 1, -2),
        Cylinder(1.5f, 0.5f, Iron, sides: 10, topRadius: 2).At(0, 9, 0),
        Cylinder(1.1f, 1.9f, Gold).Fading(Lamplight).At(0, 9.5f, 0),
        Box(0.16f, 1.9f, 0.16f, Iron).At(0.42f, 9.5f, 1.05f).Around(8),
        Kit.Spire(1, 1.6f, RoyalRed).At(0, 11.4f, 0));

    // Its roof is small and high, or the camera would see nothing else of it.
    public static MeshBuilder Well() => Group(
        Lathe(Stone, 8, (1.2f, 0), (1.2f, 1), (0.85f, 1), (0.85f, 0.6f)).Speckled(0.08f, seed: 3),
        Disc(0.86f, Sea, sides: 8).At(0, 0.65f, 0),
        Box(0.22f, 3.5f, 0.22f, Bark).At(1, 0, 0).Mirrored(),
        Tube(new(-1, 2.6f, 0), new(1.5f, 2.6f, 0), 0.14f, Timber),
        Box(0.07f, 0.9f, 0.07f, Sand).At(0, 1.7f, -0.1f),
        Cylinder(0.24f, 0.45f, Wood, sides: 6, topRadius: 0.32f).At(0, 1.3f, -0.1f),
        Prism(0.9f, Timber, (-1.1f, 0), (1.1f, 0), (0, 0.85f)).At(0, 3.4f, 0),
        Prism(1.2f, Brick, (0, 0.8f), (1.45f, -0.3f), (1.5f, 0), (0, 1.15f)).Fading(Brick.Lighter(0.2f)).Mirrored().At(0, 3.4f, 0));

    /// <summary>
    /// The awning's slats are laid flat edge to edge, pitched as one sheet and only then lifted;
    /// tilting each after lifting would swing it about the ground. The fruit is two red, two green
    /// and one amber.
    /// </summary>
    public static MeshBuilder Stall(Color awning) => Group(
        Box(3, 1.1f, 1.4f, Wood).At(0, 0, -0.5f),
        Box(3.2f, 0.14f, 1.6f, Timber).At(0, 1.1f, -0.5f),
        Each(5, i => Ball(0.26f, i < 2 ? RoyalRed : i < 4 ? Sprout : Amber, sides: 5, bands: 3).At(0.55f * i - 1.1f, 1.45f, -0.9f)),
        Box(0.16f, 3.1f, 0.16f, Bark).At(1.45f, 0, 0.4f).Row(2, z: 1.2f).Mirrored(),
        Each(5, i => Box(0.7f, 0.12f, 1.9f, i % 2 == 0 ? awning : Snow).At(0.7f * i - 1.4f, 0, 0)).Turned(pitch: -16)
            .At(0, 3.2f, 0.4f));

    /// <summary>
    /// Eight shells of 45 degrees close the circle, in alternate colours. The profile steps out
    /// from 1.6 to 1.85 to form the eave. The doorway's pitch of 6 roughly follows the wall, which
    /// leans in by 0.2 over 1.7.
    /// </summary>
    public static MeshBuilder Tent(Color cloth) => Group(
        Each(8, i => Shell(i % 2 == 0 ? cloth : Panel, 1, degrees: 45, (1.8f, 0), (1.6f, 1.7f), (1.85f, 1.65f), (0, 3.4f))
            .Turned(yaw: 45 * i)),
        Sheet(Palette.Outline, (-0.55f, 0), (0.55f, 0), (0, 1.45f)).Turned(pitch: 6).At(0, 0, -1.7f),
        Kit.Flag(cloth, height: 1.4f).Scaled(0.7f).At(0, 3.2f, 0));

    /// <summary>
    /// Each stick runs from 0.7 out up to the centre at y 0.5, so the four turned copies meet there
    /// under the flame.
    /// </summary>
    public static MeshBuilder Campfire() => Group(
        Disc(0.9f, Palette.Outline, sides: 7).At(0, 0.06f, 0),
        Nature.Wild.Pebble(0.32f, Stone, seed: 1).At(0, 0, 0.95f).Around(8),
        Tube(new(0, 0.1f, 0.7f), new(0, 0.5f, 0), 0.14f, Bark, sides: 4).Around(4),
        Lathe(Rust, 5, (0.25f, 0.3f), (0.45f, 0.7f), (0, 1.6f)).Fading(Lamplight));

    /// <summary>
    /// The sleeves lie on the same sloping line as the straw arms, which is why their ends are at
    /// 2.01 and 2.09, and stop 0.35 short so that straw shows at both hands.
    /// </summary>
    public static MeshBuilder Scarecrow() => Group(
        Box(0.18f, 2.6f, 0.18f, Bark),
        Tube(new(-1.3f, 2, 0), new(1.3f, 2.1f, 0), 0.12f, Straw),
        Tube(new(-0.95f, 2.01f, 0), new(0.95f, 2.09f, 0), 0.22f, RoyalBlue),
        Cylinder(0.55f, 1.3f, RoyalBlue, sides: 6, topRadius: 0.35f).At(0, 1, 0),
        Ball(0.45f, Amber, sides: 6, bands: 4).At(0, 2.7f, 0),
        Box(0.12f, 0.14f, 0.1f, Palette.Outline).At(0.16f, 2.62f, -0.38f).Mirrored(),
        Lathe(Straw, 7, (0.75f, 0), (0.35f, 0.15f), (0, 0.8f)).Turned(pitch: 24).At(0, 3, 0.12f));

    /// <summary>
    /// Squaring i rounds the hive into a dome: the tiers' top radii are 0.56, 0.51, 0.36 and 0.11.
    /// A fifth would come out negative, at -0.24.
    /// </summary>
    public static MeshBuilder Beehive() => Group(
        Cylinder(0.75f, 0.4f, Wood, sides: 4),
        Each(4, i => Cylinder(0.66f - 0.035f * i * i, 0.3f, i % 2 == 0 ? Straw : Gold, topRadius: 0.56f - 0.05f * i * i)
            .At(0, 0.4f + 0.3f * i, 0)),
        Box(0.26f, 0.24f, 0.2f, Palette.Outline).At(0, 0.42f, -0.54f));

    /// <summary>Loaded with barrels, and drawn towards -x.</summary>
    public static MeshBuilder Cart()
    {
        // Built upright and then pitched by -90, so the axle runs along z.
        var wheel = Group(
            Cylinder(0.7f, 0.2f, Bark),
            Cylinder(0.5f, 0.24f, Timber),
            Cylinder(0.15f, 0.35f, Iron, sides: 5)).Turned(pitch: -90);
        // The wheel's centre is at 0.7, its own radius, so it just touches the ground. Around(2)
        // puts its twin on the far side, facing outwards.
        return Group(
            Box(2.6f, 0.7f, 1.6f, Wood).At(0, 0.6f, 0),
            Props.Barrel().Scaled(0.8f).At(0, 0.9f, 0).Row(2, x: 1.15f),
            wheel.At(0, 0.7f, -0.8f).Around(2),
            Tube(new(-1.2f, 0.8f, 0), new(-2.6f, 0.1f, 0), 0.09f, Bark, sides: 4).Row(2, z: 1.2f));
    }

    /// <summary>
    /// The small crate is raised to 1.3 to rest on the large one, and turned the other way.
    /// </summary>
    public static MeshBuilder Cargo() => Group(
        Props.Crate().Turned(yaw: 12).At(-0.7f, 0, 0),
        Props.Crate().Scaled(0.65f).Turned(yaw: -20).At(-0.65f, 1.3f, 0),
        Props.Barrel().At(0.75f, 0, -0.2f));
}
