/*
 * Supplies the effects seen while harvesting: the swing, a burst for each hit, and the end of a
 * node. All lists a hit and a felled effect for each kind in Resource.All, under the same ids that
 * HarvestTemplates.Node gives to its controller. The kind's Growth decides what flies off and
 * whether the node topples or bursts.
 */
using Greenreach.Content.Models;
using Greenreach.Content.Templates.Effects;

namespace Greenreach.Content.Templates.Harvest;

/// <summary>Swings, chips and falling trees.</summary>
public static class HarvestEffects
{
    public const string Swing = "harvest_swing";

    /// <summary>
    /// Used in two directions: leaves fly at this height when a standing tree is hit, and at this
    /// distance along z when it is felled, where the crown of a toppled tree comes down.
    /// </summary>
    private const float CrownHeight = 3.8f;

    private static readonly Mesh Splinter = MeshBuilder.Box(1, 0.22f, 0.32f, Color.White).Build();
    private static readonly Mesh Leaf = MeshBuilder.Ball(0.5f, Color.White, sides: 4, bands: 2).Scaled(1, 0.3f, 0.6f).Build();

    public static IEnumerable<VFXMap> All =>
    [
        Fx.Timed(Swing, Slash.Seconds, () => [Slash.Build(Color.White)]),
        Fx.Timed(EffectIds.InstantHarvest, seconds: 1.2f, () => [Slash.Build(Palette.Gold).Scaled(1.2f), GoldRush()]),
        .. Resource.All.Select(kind => Fx.Pooled(kind.HitEffect, () => Hit(kind))),
        .. Resource.All.Select(kind => Fx.Timed(kind.FelledEffect, seconds: 1.5f, () => Felled(kind))),
    ];

    // The harvester scales its effects to its reach, so this one is a unit in radius.
    private static ParticleEmitter GoldRush() => Fx.Ripple(Palette.Gold, diameter: 2.6f);

    /// <summary>
    /// Growth decides, not the look: amber has the AmberTree look but is a Gem, so it gives debris
    /// and sparks as a rock does.
    /// </summary>
    private static SceneEntity[] Hit(Resource kind) =>
        kind.Growth == Growth.Tree ? [Splinters(Palette.Timber, count: 7), Leaves(kind.Chips, count: 7).At(0, CrownHeight, 0)]
        : kind.Growth == Growth.Crop ? [Splinters(kind.Chips, count: 12)]
        : [Fx.Debris(kind.Chips, count: 8).At(0, 1.8f, 0), Fx.Sparks(Palette.Lamplight, count: 6).At(0, 2.2f, 0)];

    // The sound is the effect's own, so that villagers at work out of view do not fill the camp with crashes.
    private static SceneEntity[] Felled(Resource kind) =>
        [.. kind.Growth == Growth.Tree ? Falling(kind) : Bursting(kind), new SoundInView { Id = kind.Growth.FelledSound }];

    private static SceneEntity[] Falling(Resource tree)
    {
        var trunk = tree.Looks.Ready.Shown();
        var landing = new SceneObject("landing").At(0, 0.8f, CrownHeight).With(Leaves(tree.Chips, count: 16), Dust());
        return [new Topple { Trunk = trunk, Landing = landing }, trunk, landing];
    }

    /// <summary>
    /// Only the debris is raised here, because Splinters already places itself at 1.3.
    /// </summary>
    private static SceneEntity[] Bursting(Resource kind) =>
    [
        kind.Growth == Growth.Crop ? Splinters(kind.Chips, count: 16) : Fx.Debris(kind.Chips, count: 10, size: 1).At(0, 1, 0),
        Dust().At(0, 0.6f, 0),
    ];

    private static ParticleEmitter Splinters(Color color, int count) => Fx.Debris(color, count, size: 0.7f, Splinter).At(0, 1.3f, 0);

    private static ParticleEmitter Dust() => Fx.Puffs(Palette.Panel, count: 7, size: 1.6f, radius: 1);

    private static ParticleEmitter Leaves(Color color, int count)
    {
        // Replaces the emitter's shape and motion, so that leaves start around a sphere as wide as
        // a crown and are soon slowed by drag. The height is left to the caller, since a hit and a
        // fall need different ones.
        var leaves = Fx.Debris(color.Lighter(0.15f), count, size: 0.9f, Leaf);
        (leaves.Shape, leaves.Radius, leaves.Thickness) = (EmitterShape.Sphere, 1.5f, 0.2f);
        (leaves.Speed, leaves.Drag, leaves.Gravity) = ((3, 7), 3, 5);
        return leaves;
    }
}
