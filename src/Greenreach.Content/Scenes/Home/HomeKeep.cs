/*
 * Builds the keep on its site in the camp plan, with a model for each stage of its growth.
 */
using Greenreach.Content.Models;
using Greenreach.Content.Models.Buildings;
using Greenreach.Content.Screens.Buildings;
using Greenreach.Content.Templates.Village;

namespace Greenreach.Content.Scenes.Home;

/// <summary>The keep, in the middle of the home camp.</summary>
public static class HomeKeep
{
    /// <summary>Its <see cref="UniqueID"/>.</summary>
    public const uint Id = 1;

    /// <summary>
    /// Paired by position with the keep's meshes; a level or mesh without a partner is dropped
    /// silently.
    /// </summary>
    private static readonly int[] StageLevels = [0, 1, 3, 8, 16];

    public static (int FromLevel, Template Model)[] Stages =>
        [.. StageLevels.Zip(Keep.Stages.Select<Mesh, Template>(mesh => () => mesh.Shown()))];

    public static SceneObject Build() => HarvestBuilding.On(CampPlan.Keep, Id, BuildingLabels.Keep, Stages);
}
