using Greenreach.Content.Scenes.Home;
using Greenreach.Game.World.Missions;
using static Greenreach.Content.Story.Speaker;
using static Greenreach.Game.World.Dialogs.DialogDataManager;

namespace Greenreach.Content.Story;

/// <summary>What is said and pointed at from the first tree to the third keep.</summary>
public static class OpeningStory
{
    public const string FirstTreeFinger = "first_tree";
    public const string FirstRockFinger = "first_rock";

    private const uint StoneMarkerId = 870_001;

    public static IReadOnlyList<DialogData> Dialogs { get; } =
    [
        Dialog.Once("first_wood", Steward, Steward),
        Dialog.Once("first_keep", Steward, King),
        Dialog.Once("stone", Steward, Steward),
        Dialog.Once("third_keep", Witch, Steward),
    ];

    private static Vector3 FirstRock => NodeNearest(Vector3.Zero, NodeKind.Stone);

    /// <summary>Where the ground arrow leads until the king has gathered his first wood, and then his first stone.</summary>
    public static IReadOnlyList<SceneObject> ArrowTargets() =>
    [
        UntilGathered(Items.Wood, FirstTreeFinger, NodeNearest(CampPlan.KingSpawn, NodeKind.Pine)),
        UntilGathered(Items.Stone, FirstRockFinger, FirstRock),
    ];

    public static SceneObject StoneMarker() => Dialog.WhenUncovered("stone", FirstRock, StoneMarkerId);

    private static SceneObject UntilGathered(string item, string fingerId, Vector3 place) => new SceneObject(fingerId).At(place).With(
        new FingerMissionListener { CompletedBy = MainTaskType.HARVEST, TargetId = item },
        new Finger { EventCompletionId = fingerId });

    private static Vector3 NodeNearest(Vector3 point, NodeKind kind) => CampNodes.All
        .Where(node => node.Kind == kind)
        .Select(node => node.Position)
        .MinBy(position => Vector3.Distance(position, point));
}
