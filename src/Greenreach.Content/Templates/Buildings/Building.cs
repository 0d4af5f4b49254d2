using Greenreach.Content.Scenes.Home;
using Greenreach.Game.Camp.Buildings;

namespace Greenreach.Content.Templates.Buildings;

/// <summary>What all buildings are made of: a model for each level, a footprint that blocks the way, and an order pad.</summary>
public static class Building
{
    public const float ObstacleHeight = 6;

    /// <summary>Puts a building of any kind on its site.</summary>
    /// <param name="uniqueId">Ends the building's save keys, so it never changes.</param>
    /// <param name="label">One of the ids of <see cref="Screens.Buildings.BuildingLabels"/>.</param>
    /// <param name="stages">Each model with the level from which it shows, in rising order from level 0.</param>
    public static SceneObject On(
        Site site, uint uniqueId, BuildingController building, string label, params (int FromLevel, Template Model)[] stages)
    {
        var models = stages.Select(stage => stage.Model().Named($"from level {stage.FromLevel}")).ToArray();
        SceneObject ModelOf(int level) => models[Array.FindLastIndex(stages, stage => stage.FromLevel <= level)];

        building.LevelRenders = [.. Enumerable.Range(0, stages[^1].FromLevel + 1).Select(ModelOf)];
        building.Obstacle = Obstacle(site);
        building.OrderBox = OrderPad.Build(label).At(site.OrderBox - site.Position);
        building.Icon ??= Theme.Icon($"building_{site.Id}");
        return new SceneObject(site.Id).At(site.Position)
            .With([new UniqueID(uniqueId), building, .. models, building.Obstacle, building.OrderBox]);
    }

    public static SceneObject Obstacle(Site site) => new SceneObject("obstacle") { Layer = Layers.Scenery }
        .With(new BoxCollider(site.Footprint.X, ObstacleHeight, site.Footprint.Y));
}
