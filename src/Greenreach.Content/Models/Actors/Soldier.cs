/*
 * Builds the swordsman's meshes once, in a static Figure, and makes a scene object from them on
 * each call of Build. Helmet and Plume return unfinished builders, so that they can be grouped
 * into a single hat mesh before it is built.
 */
using static Greenreach.Content.Models.Actors.Anatomy;
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Actors;

/// <summary>The king's swordsman, in blue with a red plume.</summary>
public static class Soldier
{
    private static readonly Figure Figure = new()
    {
        Head = Villager.Smiling(Skin).Build(),
        Hat = Group(Helmet(), Plume(RoyalRed)).Build(),
        Body = Tunic(RoyalBlue, belt: Gold).Build(),
        Arm = Arm(Steel, Skin).Build(),
        Leg = Leg(Iron, Bark).Build(),
        Held = Arms.Sword(Steel, Gold, length: 2).Build(),
        OffHand = Buildings.Kit.Shield(RoyalBlue).Scaled(0.85f).Turned(pitch: 15, yaw: 155).At(-0.05f, 0.15f, 0.25f).Build(),
    };

    /// <summary>
    /// The parts above are modelled at full size; this one factor shrinks the whole man to the
    /// scale of the villagers.
    /// </summary>
    public static SceneObject Build() => Figure.Build().Scaled(Villager.Size);

    /// <summary>For <see cref="Rig.Hat"/>; it leaves the face open.</summary>
    internal static MeshBuilder Helmet() => Group(
        Lathe(Steel.Darker(0.12f), 8, (1.02f, 0), (0.92f, 0.42f), (0.5f, 0.75f), (0, 0.85f)).Smooth().Fading(Steel),
        Shell(Stone, 5, degrees: 235, (1.1f, -0.8f), (1.02f, 0)).TwoSided(),
        Lathe(Gold, 8, (1.06f, -0.04f), (1.02f, 0.16f))).At(0, 0, -0.06f);

    /// <summary>
    /// The outline is drawn side-on, its long tail towards -x. The quarter turn lays it along z, so
    /// that it trails behind a face that looks to +z.
    /// </summary>
    internal static MeshBuilder Plume(Color color) =>
        Prism(0.34f, color, (0.3f, 0.7f), (0.35f, 1.3f), (-0.3f, 1.5f), (-1, 1.15f), (-1.25f, 0.4f), (-0.5f, 0.7f))
            .Turned(yaw: -90);
}
