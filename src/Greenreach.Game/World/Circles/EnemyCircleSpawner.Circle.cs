/*
 * Runs a circle of foes from the first throw to its reward. SpawnNPC sets its place and size and
 * hands the witch three callbacks: OnEnemySpawnStart draws the ring and locks the harvest nodes
 * inside, OnEnemySpawnCallback adds each landed foe to the list, and OnEnemySpawnEnd announces the
 * full circle. IsActive hangs on that list, and with it the countdown and the check on the king.
 * OnDeathDelegate shortens it, and the last death unlocks the nodes, leaves the reward, heals the
 * king and removes the ring.
 */
using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Camp.Guidance;
using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.Camp.King;
using Greenreach.Game.World.Enemies;

namespace Greenreach.Game.World.Circles;

public sealed partial class EnemyCircleSpawner
{
    private const float RingSpreadSeconds = 0.4f;
    private const float RoomForFoe = 1.5f;
    private const int MostPlacesTried = 5;

    private readonly List<NPCCircleEnemyController> enemies = [];
    private SceneObject? EnemyCircleVFXInstance;
    private bool playerWasInsideCircle;

    /// <summary>The living foes of the circle.</summary>
    public IReadOnlyList<NPCCircleEnemyController> EnemyNPCs => enemies;

    /// <summary>
    /// Keeps its value after the last foe has died, so that the reward can still be placed here and
    /// IsInside can still test against it.
    /// </summary>
    public Vector3 SpawnCenter { get; private set; }

    public float SpawnDiameter { get; private set; }

    /// <summary>From the landing of its first foe to the death of its last.</summary>
    public bool IsActive() => enemies.Count > 0;

    /// <param name="ignoreActive">Tests against the latest circle even when it has no foes.</param>
    public bool IsInside(Vector3 position, bool ignoreActive) =>
        (ignoreActive || IsActive()) && position.FlatDistanceSquared(SpawnCenter) < SpawnDiameter * SpawnDiameter / 4;

    public Vector3 GetRandomPosInside()
    {
        for (var tries = 0; tries < MostPlacesTried; tries++)
        {
            // FindFooting may move the point out of the circle, so it is tested again. The test
            // ignores activity because the witch asks for targets before any foe has landed. After
            // five failed tries the centre serves.
            var point = FindFooting(SpawnCenter + Chance.Gameplay.InsideSphere().Flat() * SpawnDiameter / 2, RoomForFoe);
            if (IsInside(point, ignoreActive: true) && !AreWalledApart(point, SpawnCenter))
                return point;
        }

        return SpawnCenter;
    }

    public NPCCircleEnemyController? GetAvailableTarget() => IsActive() ? Chance.Gameplay.Pick(EnemyNPCs) : null;

    private static void OnEnemySpawnEnd() => onEnemyCircleSpawn.Raise(true);

    private void OnEnemySpawnStart()
    {
        CleanupCircleVFX();
        var ring = EnemyCircleVFXInstance = VFXConfig.Instance.Spawn(GameConfig.Instance.EnemyCircleVFX, SpawnCenter);
        var size = new Vector3(SpawnDiameter, ring.LocalScale.Y, SpawnDiameter);
        ring.Scaled(0).ScaleTo(size, RingSpreadSeconds).Eased(Ease.OutBack);
        if (!Database.Instance.GetData(SaveKeys.EnemyCircleTutorialArrow, false))
            TutorialObjectIndicatorController.Instance?.SetLookAtObject(ring);
        // No foe has landed yet, so without ignoreActive each place would count as outside and no
        // node would be locked.
        UpdateHarvestables(ignoreActive: true);
    }

    private void OnEnemySpawnCallback(NPCCircleEnemyController enemy)
    {
        enemy.HPController.onDeathDelegate.Listen(this, OnDeathDelegate);
        enemy.ScalePower(Level.enemyPowerScale);
        enemies.Add(enemy);
    }

    private void UpdateHarvestables(bool ignoreActive)
    {
        foreach (var node in HarvestableController.HarvestableControllers.Values.SelectMany(nodes => nodes).ToList())
        {
            // Flips only nodes whose lock disagrees with the circle. After the last death IsInside
            // is false everywhere, so the same loop then unlocks what was locked.
            if (IsInside(node.Position, ignoreActive) == node.IsLockedByEnemySpawner)
                continue;

            node.IsLockedByEnemySpawner = !node.IsLockedByEnemySpawner;
            node.SetReady(node.CanHarvest(), animate: true);
        }
    }

    private void OnDeathDelegate(HPController hpController, bool fromDestroy)
    {
        enemies.RemoveAll(enemy => enemy.HPController == hpController);
        // InitSingleton reads this count after a restart: if 13 of 20 foes have died, a circle of
        // 7 falls due one second later.
        Database.Instance.SetData(SaveKeys.EnemyCountCircle, enemies.Count, save: true);
        if (IsActive())
            return;

        onEnemyCircleSpawn.Raise(false);
        UpdateHarvestables(ignoreActive: false);
        RewardCompletion();
        HealKing();
        CleanupCircleVFX();
    }

    private void CleanupCircleVFX()
    {
        if (!EnemyCircleVFXInstance.Exists())
            return;

        TutorialObjectIndicatorController.Instance?.ClearLookAtObject(EnemyCircleVFXInstance);
        // Once a ring has been removed, later ones get no tutorial arrow.
        Database.Instance.SetData(SaveKeys.EnemyCircleTutorialArrow, true, save: true);
        EnemyCircleVFXInstance.Destroy();
    }

    private void CheckPlayerInsideCircle()
    {
        if (!IsActive() || PlayerController.Instance is not { } king || king.HPController.IsDead())
            return;

        // Only a crossing of the edge gets past here. Going in sets the landed foes on him, and
        // going out heals him, with HealKing clearing the flag.
        if (IsInside(king.Position, ignoreActive: false) == playerWasInsideCircle)
            return;

        if (playerWasInsideCircle)
        {
            HealKing();
            return;
        }

        playerWasInsideCircle = true;
        foreach (var enemy in enemies)
            enemy.TryToTargetAttacker(king.Owner, NPCEnemyController.DefaultContactOffset);
    }

    // A king who fell before his troops won is already being replaced, so he is left lying.
    private void HealKing()
    {
        if (!PlayerController.IsDown)
            PlayerController.Instance?.HPController.HealFull();
        playerWasInsideCircle = false;
    }
}
