/*
 * Sets up the barracks and the archery range, which differ only in site, id, stage models and
 * dialogs. Garrison makes the point where troops gather, gives it to a TroopBuildingController,
 * and lets Building.On raise the building round that controller.
 */
using Greenreach.Content.Models.Buildings;
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Screens.Buildings;
using Greenreach.Content.Story;
using Greenreach.Content.Templates.Buildings;
using Greenreach.Game.Camp.Troops;

namespace Greenreach.Content.Templates.Troops;

/// <summary>The buildings of the home camp that raise troops.</summary>
public static class Garrisons
{
    /// <summary>
    /// The two ids must differ, as each marks one building.
    /// </summary>
    public const uint BarracksId = 320_001;
    public const uint ArcheryRangeId = 320_002;

    private const int Abreast = 4;

    /// <summary>
    /// Paired with the stage models in order, so the third model goes with level 3. Zip stops at
    /// the shorter list, so a fifth model would be dropped without an error.
    /// </summary>
    private static readonly int[] StageLevels = [0, 1, 3, 7];

    /// <summary>From the middle of the parade ground to the east end of its first rank, which leaves the order pad free.</summary>
    private static readonly Vector3 ToFirstPlace = new(4, 0, 1.5f);

    public static IEnumerable<SceneObject> All() =>
    [
        Garrison(CampPlan.Barracks, BarracksId, Barracks.Stages, DefenceStory.Barracks, DefenceStory.BarracksBuilt),
        Garrison(CampPlan.ArcheryRange, ArcheryRangeId, ArcheryRange.Stages,
            DefenceStory.ArcheryRange, DefenceStory.ArcheryRangeBuilt),
    ];

    private static SceneObject Garrison(TroopSite site, uint id, IReadOnlyList<Template> stages, string whenFound, string whenBuilt)
    {
        // The muster point hangs under the building, so the site's position is taken off: with
        // MusterPoint.X 20 and Position.X 12, it lands at 20 + 4 - 12 = 12.
        var muster = new SceneObject("muster").At(site.MusterPoint + ToFirstPlace - site.Position).Turned(yaw: 180);
        var garrison = new TroopBuildingController
        {
            Id = site.Id,
            SpawnPoint = muster,
            MaxRows = Abreast,
            DialogId = whenFound,
            OnBuildCompleteDialog = whenBuilt,
        };
        return Building.On(site, id, garrison, BuildingLabels.Troop, [.. StageLevels.Zip(stages)]).With(muster);
    }
}
