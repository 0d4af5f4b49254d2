/*
 * Chooses a place, creates the mounted or unmounted king there, and wires him up in SpawnAt, which
 * first arrival, respawn and forced mounting all share. After a death, OnPlayerDeath waits, fades
 * the screen and lets Respawn swap the dead king for a new one. Whoever replaces a king must stop
 * listening to his death before dismissing him, or his removal could be taken for another death.
 */
using Greenreach.Game.Camp.Boosters;
using Greenreach.Game.Camp.Gates;
using Greenreach.Game.Camp.Tours;

namespace Greenreach.Game.Camp.King;

/// <summary>Brings the king into the scene, and replaces him when he dies or mounts.</summary>
public sealed class PlayerSpawnerController : SceneSingleton<PlayerSpawnerController>
{
    private const float SecondsLyingDead = 3;

    /// <summary>
    /// SpawnAt writes its decision back here, so after one mounted king all later ones of this
    /// spawner are mounted too, unless this is set to false and the scene has no saved mount.
    /// </summary>
    public bool StartMounted { get; set; }

    public bool RespawnPlayerIfDead { get; init; }

    public bool IgnoreCircleBoundaries { get; init; }

    public bool HighlightPlayerWhenSpawned { get; init; }

    /// <summary>The king's tour plays once for as long as the app runs.</summary>
    public bool HighlightPlayerOneTime { get; init; }

    public bool CanSpawnAtSagaMapBuilding { get; init; }

    public bool CanSpawnAtDungeonBuilding { get; init; }

    public bool CanSpawnAtPortalBuilding { get; init; }

    public required IReadOnlyList<SceneObject> PlayerSpawnPoints { get; init; }

    /// <summary>Something else that a tour shows when the scene begins.</summary>
    public SceneObject? HighlightWhenSpawningPlayer { get; init; }

    /// <summary>That tour plays once in the life of the save.</summary>
    public bool PersistHighlightWhenSpawningPlayer { get; init; }

    /// <summary>Follows every king.</summary>
    public SceneObject? AttachToPlayer { get; init; }

    /// <summary>The scene's first king is there before anything can listen: find him at <c>PlayerController.Instance</c>.</summary>
    public Signal<PlayerController> onPlayerSpawn { get; } = new();

    private static HashSet<string> HighlightedScenes => PerApp.Get<ToursShown>().Scenes;

    public bool IsForcedMount() => StartMounted || Database.Instance.GetData(SaveKeys.ForceMount(Scene.Name), false);

    public SceneObject SpawnPlayer() => SpawnAt(ChoosePlace());

    /// <summary>Puts the king on his horse where he stands, in this scene for good.</summary>
    public SceneObject ForceSetMountInLevel()
    {
        // Has to come before SpawnPlayer, which reads this flag through IsForcedMount to choose
        // the template.
        Database.Instance.SetData(SaveKeys.ForceMount(Scene.Name), true, save: true);
        if (PlayerController.Instance is not { } king)
            return SpawnPlayer();

        // Read while the old king still stands, as he is destroyed before the rider exists.
        var (position, rotation) = (king.Position.Flat(), king.Owner.Rotation);
        king.onDeathDelegate.Remove(OnPlayerDeath);
        Dismiss(king);
        // This picks a place as for any spawn, and the next line overrides it. Listeners of
        // onPlayerSpawn have run by then, so they see the rider at the spawn place and not yet
        // where the old king stood.
        var rider = SpawnPlayer();
        (rider.Position, rider.Rotation) = (position, rotation);
        return rider;
    }

    protected override void InitSingleton()
    {
        var king = SpawnPlayer();
        CameraController.Instance?.Position = king.Position;
        // Add comes first so that the visit is noted whatever HighlightPlayerOneTime says. It
        // returns false on a second visit, and then the tour plays only if it is not limited to
        // one time.
        if (HighlightPlayerWhenSpawned && (HighlightedScenes.Add(Scene.Name) || !HighlightPlayerOneTime))
            CameraHighlightController.Instance?.Highlight(king);
        if (HighlightWhenSpawningPlayer is not null
            && (Arrival.IsFirst(SaveKeys.SpawnHighlighted(Scene.Name)) || !PersistHighlightWhenSpawningPlayer))
            CameraHighlightController.Instance?.Highlight(HighlightWhenSpawningPlayer);
    }

    private static void Dismiss(PlayerController king)
    {
        king.SetControl(false);
        king.Owner.Destroy();
    }

    // A request to come back through a gate is used up by the king whom it places.
    private SceneObject ChoosePlace()
    {
        // A random point is the fallback. Each block below may replace the choice of those above
        // it, so if several requests are open the portal wins over the dungeon, and the dungeon
        // over the saga map. A request is cleared even if its building is not found, and the place
        // chosen so far then stands.
        var place = Chance.Gameplay.Pick(PlayerSpawnPoints);
        if (CanSpawnAtSagaMapBuilding && SceneCacheController.SpawnPlayerAtSagaMapBuilding)
        {
            SceneCacheController.SpawnPlayerAtSagaMapBuilding = false;
            place = SceneCacheController.GetSagaMapBuilding()?.SpawnPivot ?? place;
        }

        if (CanSpawnAtDungeonBuilding && SceneCacheController.SpawnPlayerAtDungeonBuilding)
        {
            SceneCacheController.SpawnPlayerAtDungeonBuilding = false;
            place = SceneCacheController.GetDungeonBuilding()?.SpawnPivot ?? place;
        }

        if (CanSpawnAtPortalBuilding && SceneCacheController.SpawnPlayerAtPortalBuilding)
        {
            SceneCacheController.SpawnPlayerAtPortalBuilding = false;
            place = SceneCacheController.GetPortalBuilding()?.SpawnPivot ?? place;
        }

        return place;
    }

    private SceneObject SpawnAt(SceneObject place)
    {
        StartMounted = IsForcedMount();
        var config = GameConfig.Instance;
        var king = Arrival.Spawn(StartMounted ? config.PlayerMountedTemplate : config.PlayerNotMountedTemplate, place)
            .Require<PlayerController>();
        king.onDeathDelegate.Listen(this, OnPlayerDeath);
        king.IgnoreCircleBoundaries = IgnoreCircleBoundaries;
        if (AttachToPlayer.Exists())
            Arrival.Attach(AttachToPlayer, king.Owner);
        GameBoostersController.Instance?.EnablePlayerActiveBooster();
        // Raised last, so that listeners meet a king who already has his boundary rule, his
        // follower and his booster.
        onPlayerSpawn.Raise(king);
        return king.Owner;
    }

    /// <summary>
    /// Without RespawnPlayerIfDead the king stays dead and input is left as it is. Otherwise input
    /// stays off through the wait and the fade, until Respawn gives it back.
    /// </summary>
    private void OnPlayerDeath(PlayerController king)
    {
        if (!RespawnPlayerIfDead)
            return;
        king.onDeathDelegate.Remove(OnPlayerDeath);
        Utils.SetInputState(false);
        Tween.Delay(SecondsLyingDead, () => LoadingScreen.Instance?.Fade(fadeIn: true, () => Respawn(king))).For(this);
    }

    /// <summary>
    /// Called when the fade-in has finished, so the swap happens behind the loading screen. The
    /// place is chosen anew, so the next king may appear at another spawn point.
    /// </summary>
    private void Respawn(PlayerController deadKing)
    {
        Dismiss(deadKing);
        Utils.SetInputState(true);
        LoadingScreen.Instance?.Fade(fadeIn: false, callback: null);
        SpawnPlayer();
    }

    /// <summary>
    /// Held through PerApp and not in the spawner, so that it outlasts a change of scene.
    /// </summary>
    private sealed class ToursShown
    {
        public HashSet<string> Scenes { get; } = [];
    }
}
