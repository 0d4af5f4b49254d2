using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.Combat.Campaign;
using Greenreach.Game.Combat.Hunts;

namespace Greenreach.Playtest.Driving;

public partial class GameDriver
{
    private const float AtTheSpot = 0.6f;
    private const float DragPixels = 140;
    private const float SecondsUntilStuck = 0.5f;
    private const int MostPlans = 12;

    // Where a thumb would go, and other places in case a label lies there.
    private static readonly Vector2[] ThumbRests =
        [new(540, 380), new(540, 700), new(380, 520), new(700, 520), new(540, 1000), new(380, 1250), new(700, 1250)];

    private readonly Wayfinder wayfinder = new();
    private Vector2 thumb;

    public PlayerController King => PlayerController.Instance ?? throw new InvalidOperationException($"{Scene.Name} has no king.");

    internal static bool IsHeld => !UiInput.Enabled || CameraHighlightController.HoldsStill;

    internal static bool CanWalk =>
        !IsHeld && PlayerController.Instance is { DisableControl: false } && !SceneCacheController.IsAnyPanelOpen;

    /// <summary>Puts the king down somewhere without walking: for tests and pictures, never for the bot.</summary>
    public GameDriver PlaceKing(Vector3 position)
    {
        King.Position = position.Flat();
        Host.Step(frames: 2);
        return this;
    }

    /// <summary>Drags the king round whatever is in the way, sitting out tours, and lets go near the place.</summary>
    public GameDriver WalkTo(Vector3 place, float within = AtTheSpot) => TryWalkTo(place, within)
        ? this
        : throw new PlayException($"The king, at {King.Position}, could not get within {within} of {place}.");

    /// <summary>Walks onto an object, or up to it if it is solid.</summary>
    public GameDriver WalkTo(Component target) => WalkTo(target.Owner);

    /// <inheritdoc cref="WalkTo(Component)"/>
    public GameDriver WalkTo(SceneObject target) => WalkTo(target.Position, ReachOf(target));

    /// <summary>Like <see cref="WalkTo(Vector3, float)"/>, but false if there is no way, or a panel or another scene opens.</summary>
    /// <param name="until">Asked in every frame; ends the walk early, as a success.</param>
    public bool TryWalkTo(Vector3 place, float within = AtTheSpot, Func<bool>? until = null)
    {
        var scene = Scene.Name;
        bool IsDone() => until?.Invoke() == true || PlayerController.Instance?.Position.FlatDistance(place) <= within;

        for (var plans = 0; plans < MostPlans && !IsDone(); plans++)
        {
            if (!CanWalk)
                LetGo().Settle().PassByGates();
            if (!CanWalk || Scene.Name != scene || wayfinder.Plan(King, place, within) is not { } corners)
                break;
            if (!Follow(corners, IsDone))
                Sidestep(plans);
        }

        var hasArrived = Scene.Name == scene && IsDone();
        LetGo();
        return hasArrived;
    }

    /// <summary>Plays one frame with the pointer dragged that way; the first of a drag only puts the pointer down.</summary>
    public GameDriver Steer(Vector3 direction)
    {
        if (Host.Pointer.Primary)
            Host.Hold(thumb + direction.XZ().Normalised() * DragPixels);
        else
            Host.Hold(thumb = ThumbRests.FirstOrDefault(rest => UiInput.WidgetAt(rest) is null, ThumbRests[0]));
        return this;
    }

    /// <summary>Lifts the pointer, and plays until the drag has ended.</summary>
    public GameDriver LetGo()
    {
        if (!Host.Pointer.Primary)
            return this;
        Host.Release();
        Host.Step();
        return this;
    }

    /// <summary>How near the king can be asked to come to the middle of an object.</summary>
    public static float ReachOf(SceneObject target) => target.GetAllInTree<Collider>()
        .Where(collider => collider is { IsRunning: true, IsTrigger: false })
        .Select(collider => collider.Position.FlatDistance(target.Position) + OuterRadius(collider) + 2 * AtTheSpot)
        .DefaultIfEmpty(0)
        .Max() + AtTheSpot;

    /// <summary>Closes the panel of a gate whose pad only lay on the king's way.</summary>
    internal void PassByGates()
    {
        if (SceneCacheController.ActivePanels is [SagaMapPanelController or DungeonPanelController or PortalPanelController])
            Tap("close");
    }

    private static float OuterRadius(Collider collider) => collider.Owner.World.Scale.X * collider switch
    {
        BoxCollider box => box.Size.XZ().Length() / 2,
        CapsuleCollider capsule => capsule.Radius,
        SphereCollider sphere => sphere.Radius,
        _ => 0,
    };

    /// <summary>False if he gets stuck on the way.</summary>
    private bool Follow(List<Vector2> corners, Func<bool> isDone)
    {
        var (nearest, nearestAt) = (float.MaxValue, Clock.SinceStart);
        while (!isDone() && CanWalk)
        {
            var mover = King.NPCController;
            var ahead = corners[^1].OnGround() - mover.GetRigidbody().Position.Flat();
            var stride = mover.GetTotalMovementSpeed() * Math.Max(Host.FrameSeconds, Clock.PhysicsStep);
            if (corners.Count > 1 && ahead.Length() <= 2 * stride)
            {
                corners.RemoveAt(corners.Count - 1);
                nearest = float.MaxValue;
                continue;
            }

            if (ahead.Length() < nearest - stride)
                (nearest, nearestAt) = (ahead.Length(), Clock.SinceStart);
            else if (Clock.SinceStart - nearestAt > SecondsUntilStuck)
                return false;
            Steer(ahead);
        }

        return true;
    }

    /// <summary>Gets him off whatever has caught him: with a new press, and another way each time.</summary>
    private void Sidestep(int attempt)
    {
        const float neverTheSameTwice = 137.5f;
        var way = Turn.Direction(King.Owner.Yaw + 90 + attempt * neverTheSameTwice);
        LetGo();
        for (var seconds = 0f; seconds < SecondsUntilStuck / 2 && CanWalk; seconds += Host.FrameSeconds)
            Steer(way);
    }
}
