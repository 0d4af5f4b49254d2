/*
 * Lists the buildings of the home camp, at present the keep alone, set on its CampPlan site with a
 * model for each range of levels.
 */
using Greenreach.Content.Models;
using Greenreach.Content.Models.Buildings;
using Greenreach.Content.Screens.Buildings;
using Greenreach.Content.Templates.Village;

namespace Greenreach.Content.Scenes.Home;

/// <summary>The buildings of the home camp.</summary>
public static class HomeBuildings
{
    /// <summary>The keep's <see cref="UniqueID"/>.</summary>
    public const uint KeepId = 1;

    /// <summary>
    /// Zip stops at the shorter list, so an added stage needs a starting level here too. The third
    /// model, for example, serves from level 3.
    /// </summary>
    public static (int FromLevel, Template Model)[] KeepStages =>
        [.. Keep.Stages.Zip([0, 1, 3, 8, 16], (model, fromLevel) => (fromLevel, (Template)(() => model.Shown())))];

    public static IEnumerable<SceneObject> All() => [TheKeep()];

    private static SceneObject TheKeep() => HarvestBuilding.On(CampPlan.Keep, KeepId, BuildingLabels.Keep, KeepStages);
}
