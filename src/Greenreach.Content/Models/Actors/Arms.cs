/*
 * Models weapons about the point where a fist holds them, so that they can hang on a hand without
 * further shifting. Lathe profiles are pairs of radius and height.
 */
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Actors;

/// <summary>Weapons as shapes, with the grip at the origin and the tip towards +y.</summary>
public static class Arms
{
    /// <summary>
    /// The length runs from the grip's origin to the tip. At length 2 the blade widens from 0.45 to
    /// 1.55 and then narrows to its point at 2; below 0.9 the profile would fold back on itself.
    /// </summary>
    public static MeshBuilder Sword(Color blade, Color hilt, float length) => Group(
        Lathe(Bark, 4, (0.12f, -0.35f), (0.12f, 0.3f)),
        Box(0.95f, 0.2f, 0.26f, hilt).At(0, 0.25f, 0),
        Lathe(blade, 4, (0.24f, 0.45f), (0.28f, length - 0.45f), (0, length)).Turned(yaw: 45).Scaled(1, 1, 0.45f));

    /// <summary>Its back is towards +z.</summary>
    public static MeshBuilder Bow(Color wood) => Group(
        Prism(0.2f, wood, (-0.5f, -1.3f), (0.15f, -0.5f), (0.15f, 0.5f), (-0.5f, 1.3f), (-0.12f, 0.45f), (-0.12f, -0.45f)),
        Lathe(Snow, 3, (0.05f, -1.25f), (0.05f, 1.25f)).At(-0.48f, 0, 0)).Turned(yaw: -90);

    /// <summary>
    /// The head starts at 0.55, just inside the shaft's end at 0.6, so no gap shows.
    /// </summary>
    public static MeshBuilder Arrow(Color shaft, Color feathers) => Group(
        Lathe(shaft, 3, (0.09f, -0.9f), (0.09f, 0.6f)),
        Cone(0.24f, 0.5f, Steel, sides: 4).At(0, 0.55f, 0),
        Sheet(feathers, (0, -0.35f), (0.3f, -0.65f), (0.3f, -1.05f), (0, -0.85f)).TwoSided().Around(3));

    /// <summary>
    /// The origin is at the butt, so the whole shaft stands above the hand.
    /// </summary>
    public static MeshBuilder Spear() =>
        Group(Lathe(Wood, 4, (0.1f, 0), (0.1f, 2.6f)), Lathe(Steel, 4, (0, 2.4f), (0.26f, 2.7f), (0, 3.4f)));
}
