/*
 * Builds three tools once as shared meshes and picks one by the item to be harvested. Hafted joins
 * each head to the same shaft, so heads must be drawn at the height of its top. An item that For
 * does not name gets the pickaxe.
 */
using static Greenreach.Content.Palette;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Models.Actors;

/// <summary>What villagers work with, each to be held in <see cref="Rig.Hand"/>.</summary>
public static class Tools
{
    public static readonly Mesh Hatchet = Hafted(
        Prism(0.18f, Stone, (-0.2f, 1.1f), (0.15f, 1.1f), (0.75f, 0.85f), (0.75f, 1.7f), (0.15f, 1.45f), (-0.2f, 1.45f)));

    /// <summary>
    /// Only the half from x = 0 outwards is drawn; mirroring adds the other.
    /// </summary>
    public static readonly Mesh Pickaxe = Hafted(
        Prism(0.22f, Steel.Darker(0.15f), (0, 1.25f), (0.5f, 1.2f), (1, 0.95f), (0.55f, 1.48f), (0, 1.62f)).Mirrored());

    public static readonly Mesh Scythe = Hafted(
        Prism(0.12f, Steel, (0, 1.25f), (0.7f, 1.25f), (1.35f, 0.85f), (0.85f, 1.55f), (0, 1.65f)));

    /// <summary>The one that harvests this item.</summary>
    public static Mesh For(string itemId) => itemId switch
    {
        Items.Wood or Items.Amber => Hatchet,
        Items.Wheat => Scythe,
        _ => Pickaxe,
    };

    /// <summary>
    /// The shaft runs from y = -0.35 to 1.6.
    /// </summary>
    private static Mesh Hafted(MeshBuilder head) =>
        Group(Cylinder(0.1f, 1.95f, Wood, sides: 4).At(0, -0.35f, 0), head).Turned(yaw: -15).Build();
}
