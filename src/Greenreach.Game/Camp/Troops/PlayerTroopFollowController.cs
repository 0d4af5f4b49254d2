/*
 * Holds the list of troops that escort the king and passes his orders on to them. AddTroop enrols
 * a troop, MakeTroopsFollow switches the whole escort between following and staying, and
 * UpdateTroopPlacement numbers the places that GetTroopPosition turns into points behind him. When
 * the king dies the list moves to a cache, and his revival enrols the survivors again. Enemy
 * circles, hits and group aggro reach it through the listeners set in InitSingleton.
 */
using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Camp.Land;
using Greenreach.Game.World.Allies;
using Greenreach.Game.World.Circles;
using Greenreach.Game.World.Enemies;

namespace Greenreach.Game.Camp.Troops;

/// <summary>The king's escort: it calls the troops to him or sends them home, and gives each a place behind him.</summary>
public sealed partial class PlayerTroopFollowController : SceneSingleton<PlayerTroopFollowController>
{
    /// <summary>The distance between neighbours, here and at the buildings.</summary>
    internal const float Pace = 2;

    /// <summary>
    /// Added to each column number, so that the first troops do not stand right at the king's back.
    /// </summary>
    private const int ColumnsKeptFree = 2;

    /// <summary>
    /// The escort as it was when the king died, kept until he revives.
    /// </summary>
    private readonly List<AllyNPCController> cachedtroopControllers = [];

    public float ColumnSpacing { get; init; } = 2;

    /// <summary>The troops who walk side by side.</summary>
    public int MaxRow { get; init; } = 5;

    /// <summary>Every troop of the scene, in the order in which they joined.</summary>
    public List<AllyNPCController> troopControllers { get; } = [];

    public bool followPlayer { get; private set; }

    public List<AllyNPCController> GetAllTroopControllers() => troopControllers;

    public void AddTroop(AllyNPCController troop)
    {
        // Enrolling twice would give a troop two places and two death listeners.
        if (troopControllers.Contains(troop))
            return;

        troop.HPController.onDeathDelegate.Listen(this, OnTroopDeath);
        // A newcomer takes over the order that is in force, whether to follow or to stay.
        troop.FollowPlayer = followPlayer;
        troopControllers.Add(troop);
        UpdateTroopPlacement();
    }

    public void MakeTroopsFollow(bool followPlayer)
    {
        if (followPlayer)
            UpdateTroopPlacement();
        foreach (var troop in troopControllers)
            troop.FollowPlayer = followPlayer;
        this.followPlayer = followPlayer;
    }

    public void UpdateTroopPlacement()
    {
        // Fills one row of MaxRow after another: with 5 abreast, the troop at index 7 gets row 2
        // and column 1.
        for (var i = 0; i < troopControllers.Count; i++)
            troopControllers[i].UpdateTroopPlacement(i % MaxRow, i / MaxRow);
    }

    /// <summary>
    /// With the default spacing, column 0 lies 2 * (0 + 2) * 2 = 8 units behind the king and column
    /// 1 lies 12 behind.
    /// </summary>
    public Vector3 GetTroopPosition(int row, int column) =>
        Position + Owner.Right * Pace * (row - MaxRow / 2f) - Owner.Forward * Pace * (column + ColumnsKeptFree) * ColumnSpacing;

    /// <summary>Puts every troop on the king, or a pace behind his own place.</summary>
    public void ForcePlaceTroopsPos(bool SpawNewUnitsAtPlayer)
    {
        // Renumbers first, because the loop reads each troop's Trow and Tcolumn.
        UpdateTroopPlacement();
        foreach (var troop in troopControllers)
            troop.Position = SpawNewUnitsAtPlayer ? Position : GetTroopPosition(troop.Trow, troop.Tcolumn) - Owner.Forward * Pace;
    }

    protected override void InitSingleton()
    {
        var king = Require<HPController>();
        king.onDeathDelegate.Listen(this, OnPlayerDeath);
        king.onReviveDelegate.Listen(this, OnPlayerRevive);
        king.onBeingHit.Listen(this, OnBeingHit);
        EnemyCircleSpawner.onEnemyCircleSpawn.Listen(this, OnEnemyCircleSpawn);
        EnemyGroupController.onEnemyAggro.Listen(this, OnEnemyAggro);
        EnemyGroupController.onEnemyDeaggro.Listen(this, OnEnemyDeaggro);
    }

    private void OnEnemyCircleSpawn(bool spawn)
    {
        // The troops are dismissed only if the circle ends while the king stands on healed land.
        // Anywhere else, or without a CircleLandController, they keep their order.
        if (!spawn && CircleLandController.Instance?.IsInsideHealed(Position, 0) == true)
            MakeTroopsFollow(false);
    }

    private void OnPlayerDeath(HPController king, bool fromDestroy)
    {
        // Must run before the list is cleared, or no troop would hear the order.
        MakeTroopsFollow(false);
        // AddTroop listens again on revival, so the old listeners have to go first.
        foreach (var troop in troopControllers)
            troop.HPController.onDeathDelegate.Remove(OnTroopDeath);
        cachedtroopControllers.AddRange(troopControllers);
        troopControllers.Clear();
    }

    private void OnPlayerRevive(HPController king)
    {
        // Those who fell while he lay dead were not being watched.
        foreach (var troop in cachedtroopControllers.Where(troop => troop.Exists() && !troop.HPController.IsDead()))
            AddTroop(troop);
        cachedtroopControllers.Clear();
        // Comes after the survivors are enrolled, so that the order reaches them too.
        MakeTroopsFollow(true);
    }

    private void OnTroopDeath(HPController health, bool fromDestroy)
    {
        health.onDeathDelegate.Remove(OnTroopDeath);
        troopControllers.RemoveAll(troop => troop.HPController == health);
        // Closes the gap: those behind the fallen troop move up one place.
        UpdateTroopPlacement();
    }
}
