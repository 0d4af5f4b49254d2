using Greenreach.Content.Models;
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Screens.Buildings;
using Greenreach.Content.Templates.Buildings;
using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.Camp.Workers;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Templates.Village;

/// <summary>A building that employs villagers, and beside it the pallet on which they pile their goods.</summary>
public static class HarvestBuilding
{
    /// <summary>Added to a building's unique id, it gives that of its stack box.</summary>
    public const uint StackBoxIdOffset = 5_000_000;

    private static readonly Vector3 LabelOffset = new(0, 0, -2.1f);

    private static readonly Template Pallet = Look.Of(() => Group(
        Box(3.7f, 0.16f, 0.4f, Palette.Bark).Row(3, z: 1.3f),
        Box(0.62f, 0.14f, 3.2f, Palette.Timber).At(0, 0.16f, 0).Row(5, x: 0.74f).Speckled(0.04f, seed: 1),
        Group(Box(0.28f, 1, 0.28f, Palette.Bark), Box(0.38f, 0.16f, 0.38f, Palette.Wood).At(0, 1, 0))
            .Row(2, x: 3.8f).Row(2, z: 3.1f)));

    /// <inheritdoc cref="Building.On"/>
    /// <remarks>The steward's dialog with the site's id, if there is one, plays when the camera first shows the building.</remarks>
    public static SceneObject On(HarvestSite site, uint uniqueId, string label, params (int FromLevel, Template Model)[] stages)
    {
        var box = StackBox(uniqueId + StackBoxIdOffset).At(site.StackBox);
        var building = new BuildingHarvestController { Id = site.Id, StackBox = box, DialogId = site.Id };
        return new SceneObject($"{site.Id} yard").With(Building.On(site, uniqueId, building, label, stages), box);
    }

    private static StackBox StackBox(uint uniqueId)
    {
        var pile = new SceneObject("pile").At(-0.7f, 0.68f, -1.44f).Scaled(1.4f, 0.6f, 0.36f);
        var waitingLine = new SceneObject("waiting line").At(4.7f, 0, -0.6f).Turned(yaw: 90);
        return new SceneObject("stack box") { Layer = Layers.KingZone }.With(
                new UniqueID(uniqueId),
                new BoxCollider(4, 3, 4.2f) { IsTrigger = true },
                new ContextUIAttacher { ContextUIId = BuildingLabels.StackBox, Offset = LabelOffset, AutoAttach = false },
                Pallet(),
                new SceneObject("goods").Turned(yaw: 90).Scaled(0.95f).With(pile),
                waitingLine)
            .Add(new StackBox { StackStartPivot = pile, WorkerIdlePivot = waitingLine, MaxRows = 2, MaxColumns = 5, MaxFloor = 5 });
    }
}
