/*
 * Builds what the king can collect in battle: orbs, a magnet and a chest. An orb is only a mesh
 * with a CombatXP rule, while the other two go through Pickup, which adds a trigger, a ring and a
 * label. Their ids also key Labels, so an id has to match in both lists.
 */
using Greenreach.Content.Models;
using Greenreach.Content.Models.Treasure;
using Greenreach.Content.Templates.Effects;
using Greenreach.Game.Combat.Pickups;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Templates.Combat;

/// <summary>What lies on the field of battle for the king to pick up.</summary>
public static class CombatPickups
{
    private const float Reach = 2;

    private static readonly Template Magnet = Moving.Slewing(() => Horseshoe().Turned(pitch: 35), new Vector3(0, 1.7f, 0));

    public static IReadOnlyList<TemplateMap.Template> All { get; } =
    [
        Orb("orb_blue", Color.Hex(0x1E90FF), size: 1),
        Orb("orb_gold", Color.Hex(0xFFB000), size: 1.2f),
        Orb("orb_ruby", Color.Hex(0xFF3D6E), size: 1.45f),
        new(TemplateIds.CombatMagnet, () => Pickup(TemplateIds.CombatMagnet, new CombatMagnet(), Magnet(), Palette.Crystal)),
        new(TemplateIds.CombatChest, () => Pickup(TemplateIds.CombatChest, new CombatChest(), TreasureChest.Golden(), Palette.Gold)),
    ];

    public static IEnumerable<ContextUIMap> Labels =>
    [
        new(TemplateIds.CombatMagnet, () => EdgeArrow.Alone("magnet")),
        new(TemplateIds.CombatChest, () => EdgeArrow.Alone("chest_gold")),
    ];

    // A thousand may lie about, so it is one small mesh that neither moves nor casts a shadow.
    private static TemplateMap.Template Orb(string id, Color color, float size)
    {
        // Built outside the lambda, once for each call of Orb, so that all orbs of one kind share
        // the mesh. The lathes meet at (0.5, 0.6) and (0.26, 0.98); each of these points must
        // change in both its lathes or a gap opens.
        var gem = Group(
            Lathe(color.Darker(0.25f), 5, (0, 0), (0.5f, 0.6f)),
            Lathe(color, 5, (0.5f, 0.6f), (0.26f, 0.98f)),
            Lathe(color.Lighter(0.7f), 5, (0.26f, 0.98f), (0, 1.04f))).Scaled(size).At(0, 0.1f, 0).Build();
        return new(id, () => new SceneObject(id).With(
            new MeshView(gem) { Material = Material.Actor, CastsShadow = false },
            new CombatXP()));
    }

    /// <summary>
    /// The ring reaches beyond the trigger: with Reach at 2 it spreads to 7 units across, the
    /// collider to 4.
    /// </summary>
    private static SceneObject Pickup(string id, Component rule, SceneObject model, Color glow) =>
        new SceneObject(id) { Layer = Layers.KingZone }.With(
            rule,
            new CapsuleCollider(Reach, height: 4) { IsTrigger = true },
            new ContextUIAttacher { ContextUIId = id },
            model,
            Fx.Beckoning(glow, diameter: 3.5f * Reach));

    private static MeshBuilder Horseshoe()
    {
        const int pieces = 6;
        // Steps of 30 degrees along a half circle: i = 0 gives x = 0.75, where one arm stands, and
        // i = 6 gives x = -0.75, under the other.
        static Vector3 Bend(int i) => new Vector3(0.75f, 0, 0).Rotated(Turn.Of(roll: -180f * i / pieces));
        return Group(
            Each(pieces, i => Tube(Bend(i), Bend(i + 1), 0.36f, Palette.RoyalRed, sides: 6)),
            Group(Cylinder(0.36f, 0.6f, Palette.RoyalRed, sides: 6), Cylinder(0.38f, 0.5f, Palette.Snow, sides: 6).At(0, 0.6f, 0))
                .At(0.75f, 0, 0).Mirrored()).Scaled(1.15f);
    }
}
