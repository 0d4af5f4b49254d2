using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Actors;

/// <summary>The shapes that fit a <see cref="Figure"/>, each about its joint.</summary>
public static class Anatomy
{
    public const float LegLength = 0.68f;
    public const float ArmLength = 0.68f;

    /// <summary>How far in front of the head's joint the face is.</summary>
    public const float FaceDepth = 0.68f;

    public static MeshBuilder Head(Color skin) => Box(1.55f, 1.3f, 2 * FaceDepth, skin, bevel: 0.26f).Bottomless();

    public static MeshBuilder Eyes(Color color) => Group(
        OnFace(Disc(0.125f, color, sides: 6).Scaled(1, 1, 1.35f), 0.33f, 0.72f),
        OnFace(Quad(0.07f, 0.08f, Snow), 0.36f, 0.78f, lift: 0.02f)).Mirrored();

    public static MeshBuilder Nose(Color color) => Ball(0.19f, color, sides: 5, bands: 3).Smooth().At(0, 0.54f, FaceDepth + 0.08f);

    /// <summary>Lays a flat shape from the ground on to the face, with its +z upwards.</summary>
    public static MeshBuilder OnFace(MeshBuilder flat, float x, float y, float lift = 0.01f) =>
        flat.Turned(pitch: -90, yaw: 180).At(x, y, FaceDepth + lift);

    /// <summary>Covers the top and the back of the head.</summary>
    public static MeshBuilder Hair(Color color) => Box(1.7f, 1.1f, 1.05f, color, bevel: 0.26f).Bottomless().At(0, 0.28f, -0.28f);

    public static MeshBuilder Tunic(Color cloth, Color belt) => Group(
        Lathe(cloth, 8, (0.8f, -0.15f), (0.76f, 0.5f), (0.62f, 1), (0, 1.15f)).Smooth(),
        Lathe(belt, 8, (0.82f, 0.1f), (0.8f, 0.32f)).Smooth()).Scaled(1, 1, 0.85f);

    public static MeshBuilder Arm(Color sleeve, Color hand) => Group(
        Lathe(sleeve, 5, (0.25f, 0.14f - ArmLength), (0.23f, 0), (0, 0.16f)),
        Ball(0.25f, hand, sides: 5, bands: 3).At(0, -ArmLength, 0)).Smooth();

    public static MeshBuilder Leg(Color trousers, Color boot) => Group(
        Lathe(trousers, 4, (0.26f, 0.3f), (0.3f, LegLength)),
        Box(0.5f, 0.34f, 0.76f, boot).Tapered(0.85f, 0.75f).At(0, 0, 0.1f)).At(0, -LegLength, 0);
}
