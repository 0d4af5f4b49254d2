/*
 * Assembles one animated character from a broom mesh and a Figure that rides on it. Build puts the
 * Animator on the root and hangs the rider's parts under the broom, so whatever moves the broom
 * carries her along. The clips reach the parts by name, through Broom and the names in Rig. The
 * meshes are built once in static fields, and their initialisers run from top to bottom.
 */
using Greenreach.Content.Models.Actors;
using static Greenreach.Content.Models.Actors.Anatomy;
using static Greenreach.Content.Models.Foes.FoeParts;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Animation.Curves;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Foes;

/// <summary>
/// The witch on her broom, facing +z and hovering just above the origin. She hurls a curse on <see cref="Cue.Attack"/>, cackles on
/// <see cref="Cue.Select"/> and leans into the wind while <see cref="Cue.Run"/> is set.
/// </summary>
public static class BlightWitch
{
    /// <summary>
    /// Build names the mesh with this and Riding moves the part of that name, so both must use it.
    /// </summary>
    private const string Broom = "broom";

    /// <summary>
    /// Robe and Pallor must stay above Rider, whose initialiser reads them.
    /// </summary>
    private static readonly Color Robe = Color.Hex(0x5B2A9E);
    private static readonly Color Pallor = Color.Hex(0xCDE8B0);

    /// <summary>
    /// Running is the idle ride with more lean. For the cackle the head nods five times between -23
    /// and -5 degrees.
    /// </summary>
    private static readonly AnimationGraph Moves = AnimationGraph.Idling(Riding(lean: 0))
        .While(Cue.Run, Riding(lean: 14))
        .Once(Cue.Attack, FigureMoves.Strike)
        .Once(Cue.Select, FigureMoves.Greet.Turn(Rig.Head, pitch: Wave(9, middle: -14, swings: 5)));

    /// <summary>
    /// The face is placed from FaceDepth, so it moves with the front of the head. The hat's cone is
    /// warped sideways by the cube of its height, hardly at all at the brim but by 0.85 at the tip
    /// of 2.3, and only then is the whole hat tipped.
    /// </summary>
    private static readonly Figure Rider = new()
    {
        Head = Group(
            Head(Pallor),
            Hair(Steel),
            Spike(new(0.75f, 0.9f, -0.1f), new(1.15f, -0.7f, -0.3f), 0.45f, Steel).Mirrored(),
            Scowl(Venom.Darker(0.2f), Glare).At(0, 0.74f, FaceDepth + 0.07f),
            Spike(new(0, 0.6f, FaceDepth), new(0, 0.45f, FaceDepth + 0.7f), 0.2f, Pallor.Darker(0.15f)),
            Maw().Scaled(0.9f, 0.7f, 1).At(0, 0.3f, FaceDepth + 0.04f)).Build(),
        Hat = Group(
            Lathe(Soot, 10, (1.55f, 0), (0.8f, 0.15f)).TwoSided(),
            Lathe(Robe, 8, (0.82f, 0.12f), (0.48f, 1), (0.28f, 1.6f), (0, 2.3f))
                .Warped(p => p with { X = p.X + 0.07f * p.Y * p.Y * p.Y }),
            Lathe(Venom, 8, (0.86f, 0.14f), (0.74f, 0.45f)),
            Box(0.4f, 0.36f, 0.1f, Gold).At(0, 0.14f, 0.76f)).Turned(pitch: -16).At(0, 0.25f, -0.1f).Build(),
        Body = Group(Tunic(Robe, belt: Venom), Lathe(Soot, 8, (1.05f, -0.55f), (0.75f, 0.1f))).Build(),
        Cape = Shell(Soot, 5, degrees: 160, (1.2f, -1.3f), (0.75f, 0)).Smooth().TwoSided().Build(),
        Arm = Arm(Robe, Pallor).Build(),
        Leg = Leg(Venom, Soot).Build(),
        Held = Group(Cylinder(0.08f, 1.2f, Soot, sides: 4), Ball(0.32f, Venom, sides: 4, bands: 2).At(0, 1.4f, 0)).Build(),
    };

    /// <summary>
    /// The bristles are modelled upwards and pitched by -90 degrees to trail along -z, reaching
    /// -1.3 - 1.7 = -3. Their last ring turns back inwards and hollows the end.
    /// </summary>
    private static readonly Mesh Besom = Group(
        Tube(new(0, 0, -1.6f), new(0, 0.3f, 2.5f), 0.15f, Bark),
        Lathe(Straw, 7, (0.22f, 0), (0.6f, 0.7f), (0.8f, 1.7f), (0, 1.4f)).Speckled(0.12f, seed: 1).Turned(pitch: -90)
            .At(0, 0, -1.3f),
        Tube(new(0, 0, -1.35f), new(0, 0, -1.6f), 0.38f, Venom, sides: 7)).Build();

    /// <summary>
    /// The rider's offset counts from the broom, so she sits at 1.4 - 0.3 = 1.1 before the whole is
    /// scaled by 1.2.
    /// </summary>
    public static SceneObject Build() => new SceneObject("witch")
        .With(new Animator(Moves), Besom.ShownAsActor(Broom).At(0, 1.4f, 0).With(Rider.Parts().At(0, -0.3f, 0)))
        .Scaled(1.2f);

    /// <summary>
    /// The lean shifts the middle of the broom's pitch and the cape's: at 14 the broom rocks
    /// between 10 and 18 degrees and the cape swings about 49. Whole numbers of swings let the loop
    /// join without a jump.
    /// </summary>
    private static PoseClip Riding(float lean) => PoseClip.Loop(seconds: 1.8f)
        .Move(Broom, y: Wave(0.3f))
        .Turn(Broom, pitch: Wave(4, middle: lean, lag: 0.25f), roll: Wave(5))
        .Turn(Rig.LeftArm, pitch: Still(-55))
        .Turn(Rig.LeftLeg, pitch: Wave(12, middle: -40))
        .Turn(Rig.RightLeg, pitch: Wave(-12, middle: -40))
        .Turn(Rig.Cape, pitch: Wave(9, middle: 35 + lean, swings: 3));
}
