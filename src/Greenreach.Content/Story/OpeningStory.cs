/*
 * Holds the opening dialogs and works out where the first node of each resource lies. FirstFinds
 * is computed once from the camp's nodes, and ArrowTargets turns each find into a scene object
 * with a finger. StoneMarker stands at the same rock as the stone finger, so the camera and the
 * arrow lead to one place.
 */
using Greenreach.Content.Scenes.Home;
using Greenreach.Game.World.Missions;
using static Greenreach.Content.Story.Speaker;
using static Greenreach.Game.World.Dialogs.DialogDataManager;

namespace Greenreach.Content.Story;

/// <summary>What is said from the first tree to the third keep, and where each resource is first found.</summary>
public static class OpeningStory
{
    public const string FirstRockFinger = "first_rock";

    private const uint StoneMarkerId = 870_001;

    public static IReadOnlyList<DialogData> Dialogs { get; } =
    [
        Dialog.Once("first_wood", Steward, Steward),
        Dialog.Once("first_keep", Steward, King),
        Dialog.Once("stone", Steward, Steward),
        Dialog.Once("third_keep", Witch, Steward),
    ];

    /// <summary>The ground arrow leads to each new resource on the healed land, until the king has gathered some.</summary>
    public static IReadOnlyList<FirstFind> FirstFinds { get; } =
    [
        new("first_tree", Items.Wood, NodeNearest(CampPlan.KingSpawn, NodeKind.Pine)),
        new(FirstRockFinger, Items.Stone, FirstRock),
        new("first_wheat", Items.Wheat, NodeNearest(Vector3.Zero, NodeKind.Wheat)),
        new("first_iron", Items.Iron, NodeNearest(Vector3.Zero, NodeKind.Iron)),
        new("first_crystal", Items.Crystal, NodeNearest(Vector3.Zero, NodeKind.Crystal)),
    ];

    private static Vector3 FirstRock => NodeNearest(Vector3.Zero, NodeKind.Stone);

    public static IReadOnlyList<SceneObject> ArrowTargets() => [.. FirstFinds.Select(UntilGathered)];

    /// <summary>
    /// The id has to match the "stone" entry of Dialogs, as the marker finds its dialog by it.
    /// </summary>
    public static SceneObject StoneMarker() => Dialog.WhenUncovered("stone", FirstRock, StoneMarkerId);

    /// <summary>
    /// Harvesting the find's item completes the finger, whose completion is recorded under
    /// FingerId, so two finds must not share one.
    /// </summary>
    private static SceneObject UntilGathered(FirstFind find) => new SceneObject(find.FingerId).At(find.Place).With(
        new FingerMissionListener { CompletedBy = MainTaskType.HARVEST, TargetId = find.Item },
        new Finger { EventCompletionId = find.FingerId });

    /// <summary>
    /// Nodes that belong to a beacon are passed over. MinBy throws on an empty sequence of vectors,
    /// so each kind asked for needs at least one node without a beacon, or FirstFinds fails as the
    /// class initialises.
    /// </summary>
    private static Vector3 NodeNearest(Vector3 point, NodeKind kind) => CampNodes.All
        .Where(node => node.Kind == kind && node.Beacon is null)
        .Select(node => node.Position)
        .MinBy(position => Vector3.Distance(position, point));

    public sealed record FirstFind(string FingerId, string Item, Vector3 Place);
}
