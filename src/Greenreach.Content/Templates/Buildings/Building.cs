using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Scenes.Islands;
using Greenreach.Game.Camp.Buildings;

namespace Greenreach.Content.Templates.Buildings;

/// <summary>What all buildings are made of: a model for each level, a footprint that blocks the way, and an order pad.</summary>
public static class Building
{
    public const float ObstacleHeight = 6;

    /// <summary>
    /// Of the rounded corners of a footprint, about where the corners of a yard are cut. A king led past a corner slips round
    /// it, where a square one would stop him on bare ground.
    /// </summary>
    private const float CornerRadius = 1.5f;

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

    /// <summary>The ground that a site's building blocks: its footprint, with the corners rounded.</summary>
    public static Plot Outline(Site site)
    {
        var radius = Math.Min(CornerRadius, Math.Min(site.Footprint.X, site.Footprint.Y) / 4);
        return site.IsRound
            ? Plot.Round(site.Position, site.Footprint.X / 2)
            : new Plot(site.Position, site.Footprint - new Vector2(2 * radius), radius);
    }

    /// <summary>What stops a walker at the <see cref="Outline"/>.</summary>
    public static SceneObject Obstacle(Site site)
    {
        var obstacle = new SceneObject("obstacle") { Layer = Layers.Scenery };
        var (core, radius) = (Outline(site).Size, Outline(site).Margin);
        if (core == Vector2.Zero)
            return obstacle.With(new CapsuleCollider(radius, ObstacleHeight));

        var corner = core / 2;
        return obstacle.With(
        [
            new BoxCollider(core.X + 2 * radius, ObstacleHeight, core.Y),
            new BoxCollider(core.X, ObstacleHeight, core.Y + 2 * radius),
            .. new[] { corner, corner with { X = -corner.X }, corner with { Y = -corner.Y }, -corner }.Select(place =>
                new CapsuleCollider(radius, ObstacleHeight) { Centre = place.OnGround(ObstacleHeight / 2) }),
        ]);
    }
}
