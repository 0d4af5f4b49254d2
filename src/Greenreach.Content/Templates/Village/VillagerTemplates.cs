using Greenreach.Content.Models;
using Greenreach.Content.Models.Actors;
using Greenreach.Content.Templates.Harvest;
using Greenreach.Content.Templates.Walls;
using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.Camp.Workers;

namespace Greenreach.Content.Templates.Village;

/// <summary>A worker for each resource, "worker_wood" and so on, each with the right tool and looks picked by chance.</summary>
public static class VillagerTemplates
{
    public static IEnumerable<TemplateMap.Template> All =>
        Resource.All.Select(kind => kind.Item).Distinct()
            .Select(item => new TemplateMap.Template($"worker_{item}", () => Worker(item)));

    /// <summary>What <see cref="BodyContainerPick"/> chooses from.</summary>
    public static IReadOnlyList<Template> Variants(IEnumerable<Mesh> meshes) =>
        [.. meshes.Select<Mesh, Template>(mesh => () => mesh.ShownAsActor())];

    /// <summary>Only the model, and somebody else each time.</summary>
    public static SceneObject Anyone(Mesh? tool = null)
    {
        var model = Villager.Blank(tool);
        var (torso, head) = (model.FindInTree(Rig.Torso)!, model.FindInTree(Rig.Head)!);
        return model.With(new BodyContainerPick { BodyContainer = torso, HeadContainer = head, HairContainer = head });
    }

    /// <summary>His rescue is saved under it.</summary>
    public static string StrandedName(string buildingId) => $"stranded villager of {buildingId}";

    /// <summary>Cowers in the blight until the land reaches him, and then works for the building.</summary>
    public static SceneObject Stranded(BuildingHarvestController building, string item, Vector3 place, uint uniqueId) =>
        Worker(item).Named(StrandedName(building.Id)).At(place).With(
            new UniqueID(uniqueId),
            new WorkerCircleInclusionHighlightController
            {
                AssignToBuilding = building,
                DestroyGObjectIfIncluded = true,
                PunchScaleOnHighlight = false,
                CameraZoom = 12,
                ZoomDuration = 1,
            });

    // He walks in straight lines, so his layer passes through whatever would stop him for good.
    private static SceneObject Worker(string item)
    {
        var model = Anyone(Tools.For(item));
        var animator = model.Require<Animator>();
        var load = new SceneObject("load").At(0, 0.1f, 0.25f).Scaled(1, 0.55f, 1);
        model.FindInTree(Rig.Back)!.With(load);
        return new SceneObject("villager") { Layer = Layers.Worker }.Turned(yaw: 180).With(
            model,
            new Body { Bounce = 0 },
            new CapsuleCollider(0.6f, height: 2.6f),
            WallRing.Climbing(model),
            new NPCController { MovementSpeed = 5, Acceleration = 12, Grip = 12, Animator = animator, RunTriggerBool = Cue.Run },
            new HarvesterController
            {
                HarvestRadius = 1.5f,
                HarvestDelay = 1.3f,
                DisableAutoHarvest = true,
                Display3dStack = true,
                StackPivot = load,
                HarvestAnimationTrigger = item == Items.Wheat ? Cue.Harvest : Cue.Attack,
            },
            new NPCWorkerController { SelectAnimationTrigger = Cue.Select, CameraZoom = 12, ZoomDuration = 1 });
    }
}
