/*
 * Builds both ends of a harvest: the node that is struck and the piece of goods that leaves it.
 * Node assembles one from a Resource, while All lists the goods under "produce_" and the item.
 * There is one template for each item and not for each node, so pine and palm share the one for
 * wood.
 */
using Greenreach.Content.Models;
using Greenreach.Game.Camp.Harvest;

namespace Greenreach.Content.Templates.Harvest;

/// <summary>Resource nodes, and the goods that come out of them.</summary>
public static class HarvestTemplates
{
    private const float NodeHeight = 3;

    public static IEnumerable<TemplateMap.Template> All =>
        Goods.ById.Keys.Select(item => new TemplateMap.Template($"produce_{item}", () => Produce(item)));

    /// <summary>A node that grows back, for a scene with healed land.</summary>
    public static SceneObject Node(Resource kind)
    {
        // The three looks start hidden and the collider disabled, because the controller below is
        // given them all to switch. Only the ready look gets the flasher and the shake.
        var ready = kind.Looks.Ready.Shown("ready", kind.Growth.Material).With(new ToonMaterialFlasher { Sharpness = 9 }).Hidden();
        var spent = kind.Looks.Spent.Shown("spent").Hidden();
        var waiting = kind.Looks.Growing.Shown("waiting", kind.Growth.Material).Hidden();
        var shake = new ObjectShake { Time = 0.18f, Distance = 0.22f };
        // A crop's collider is a trigger, so bodies can pass through wheat but are stopped by
        // trees and rocks.
        var foot = new CapsuleCollider(kind.Growth.Radius, NodeHeight) { IsTrigger = kind.Growth == Growth.Crop, Enabled = false };
        var node = new HarvestableRegenController
        {
            Id = kind.Item,
            HarvestStacks = kind.Stacks,
            RegenTime = kind.RegrowSeconds,
            Collider = foot,
            ReadyRender = ready,
            DepletedRender = spent,
            OutOfCircleRender = waiting,
            objectShake = shake,
            HarvestVFX = kind.HitEffect,
            HarvestSFX = kind.Growth.HitSound,
            OnDepleteVFX = kind.FelledEffect,
        };
        return new SceneObject(kind.Name) { Layer = Layers.Node }.With(foot, node, ready.With(shake), spent, waiting);
    }

    // It sets off just after its first bounce, so that it comes to the harvester in an arc.
    private static SceneObject Produce(string item)
    {
        // The controller's rg and the object's own body must be this same one, or the controller
        // would push a body that does not carry the goods.
        var body = new Body { Bounce = 0.62f };
        return new SceneObject(item) { Layer = Layers.Produce }.With(
            body,
            new SphereCollider(0.35f),
            new HarvestableProduceController { rg = body, AnimationForceMult = 0.33f, CollectionDelay = 0.88f },
            new MeshView(Goods.ById[item]) { Material = Material.Actor });
    }
}
