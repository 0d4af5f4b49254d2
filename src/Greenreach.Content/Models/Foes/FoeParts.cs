using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Foes;

/// <summary>The colours and features that the blight's creatures share. None is green or grey, the colours of the ground.</summary>
internal static class FoeParts
{
    public static readonly Color Venom = Color.Hex(0xF03CB4);
    public static readonly Color Soot = Color.Hex(0x2B2140);
    public static readonly Color Bone = Color.Hex(0xF6EDD8);
    public static readonly Color Ember = Color.Hex(0xFF6A2B);
    public static readonly Color Glare = Color.Hex(0xFFF04D);

    /// <summary>Two scowling eyes about the origin, looking along +z and tipped up towards the camera.</summary>
    public static MeshBuilder Scowl(Color color, Color? pupil = null) => Group(
        Patch(color, (0.08f, -0.14f), (0.46f, -0.14f), (0.56f, 0.24f), (0.08f, 0.04f)),
        pupil is { } dot ? Quad(0.15f, 0.18f, dot).At(0.26f, 0.02f, -0.03f) : null).Mirrored().Turned(pitch: -70, yaw: 180);

    /// <summary>An open mouth with two fangs, placed like a <see cref="Scowl"/>.</summary>
    public static MeshBuilder Maw() => Group(
        Patch(Soot, (-0.42f, 0.1f), (0.42f, 0.1f), (0.25f, -0.2f), (-0.25f, -0.2f)),
        Patch(Snow, (0.1f, 0.1f), (0.32f, 0.1f), (0.2f, -0.14f)).At(0, 0.02f, 0).Mirrored()).Turned(pitch: -82, yaw: 180);

    /// <summary>A horn, claw or thorn of three triangles.</summary>
    public static MeshBuilder Spike(Vector3 from, Vector3 to, float radius, Color color) =>
        Limb(from, to, radius, 0, color, sides: 3);

    /// <summary>A tube with open ends.</summary>
    public static MeshBuilder Limb(Vector3 from, Vector3 to, float radius, float endRadius, Color color, int sides = 4) =>
        Lathe(color, sides, (radius, 0), (endRadius, Vector3.Distance(from, to))).Turned(pitch: 90)
            .Posed(new Pose(from, Turn.Facing(to - from), Vector3.One));

    public static MeshBuilder Lump(float radius, Color color, int sides = 6) => Ball(radius, color, sides, bands: 4).Smooth();

    /// <summary>A right wing of skin, two units long.</summary>
    public static MeshBuilder Wing(Color skin, Color bone) => Group(
        Patch(skin, (0, 0.25f), (0.9f, 0.75f), (2, -0.1f), (1.4f, -0.05f), (1.15f, -0.7f), (0.7f, -0.3f), (0, -0.55f)).TwoSided(),
        Limb(new(0, 0, 0.25f), new(0.9f, 0, 0.75f), 0.14f, 0.12f, bone, sides: 3),
        Spike(new(0.85f, 0, 0.75f), new(2.1f, 0, -0.15f), 0.13f, bone));
}
