/*
 * Trains troops over time and keeps the squad that belongs to the building. OnFrame gathers
 * seconds while there is room, and SpawnTroop creates a troop that AddTroopObject scales, places
 * and enters in the list. TryLaunchTroopsToEnemyCircle is asked both when a troop joins and when a
 * circle appears, so whichever comes last sets the full squad going. When the king spawns, the
 * squad is also handed to his escort.
 */
using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Camp.Buildings;
using Greenreach.Game.Camp.Keep;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Hud.Level;
using Greenreach.Game.Monetization.Store;
using Greenreach.Game.World.Allies;
using Greenreach.Game.World.Circles;
using Greenreach.Game.World.Dialogs;

namespace Greenreach.Game.Camp.Troops;

/// <summary>Raises troops one by one until its squad is full, and sends a full squad against every enemy circle.</summary>
public sealed class TroopBuildingController : BuildingController
{
    private const string TroopIcon = "troop_icon";

    private readonly List<AllyNPCController> troopControllers = [];

    /// <summary>The first troop's place. The others stand to its right, and then in front.</summary>
    public required SceneObject SpawnPoint { get; init; }

    /// <summary>The troops who stand side by side.</summary>
    public int MaxRows { get; init; } = 5;

    public float ColumnSpacing { get; init; } = 1;

    public string OnBuildCompleteDialog { get; init; } = "";

    /// <summary>Seconds gathered towards the next troop.</summary>
    public float CurrentGenTime { get; private set; }

    /// <summary>Its living troops, oldest first.</summary>
    public IReadOnlyList<AllyNPCController> Troops => troopControllers;

    /// <summary>
    /// Zero as long as there is no upgrade data.
    /// </summary>
    private int UnitCount => CurrentBuildingUpgradeData?.unitCount ?? 0;

    /// <summary>
    /// Compares with at least, since AddTroopObject does not itself check for room.
    /// </summary>
    public bool IsFullyTrooped() => GetCurrentTroopCount() >= GetMaxUnitCount();

    /// <summary>
    /// The cast drops fractions, so a bonus of 1.9 adds one troop.
    /// </summary>
    public int GetMaxUnitCount() => UnitCount + (int)KeepUpgradeController.Stat(KeepUpgradeType.Army_Count);

    public int GetCurrentTroopCount() => troopControllers.Count;

    /// <summary>
    /// Row 2 and column 1 with a spacing of 1 lie 4 units to the right of the spawn point and 2 in
    /// front of it.
    /// </summary>
    public Vector3 GetIdlePos(int row, int column) =>
        SpawnPoint.Position
        + (SpawnPoint.Right * row + SpawnPoint.Forward * column * ColumnSpacing) * PlayerTroopFollowController.Pace;

    public void AddTroopObject(SceneObject sceneObject, bool animate)
    {
        var troop = sceneObject.Require<AllyNPCController>();
        troop.SetBuilding(this);
        // The two factors multiply: a level factor of 1.5 and a boost of 2 make 3. Without upgrade
        // data the level counts as 1.
        troop.ScalePower((CurrentBuildingUpgradeData?.troopPowerScale ?? 1) * DoubleArmyPowerPackController.GetBoostValue());
        troop.HPController.onDeathDelegate.Listen(this, OnDeath);
        troopControllers.Add(troop);
        // Has to precede the next line, which reads the Brow and Bcolumn of the new troop.
        UpdateTroopPlacement();
        troop.Position = GetIdlePos(troop.Brow, troop.Bcolumn) + SpawnPoint.Forward;
        if (animate)
            troop.Highlight();
        // If a circle is already active, the troop that fills the squad sets everyone off, not
        // just himself.
        TryLaunchTroopsToEnemyCircle();
        activeUnitCount = UnitCount;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        PlayerSpawnerController.Instance?.onPlayerSpawn.Listen(this, AddTroopsToPlayerTroopController);
        EnemyCircleSpawner.onEnemyCircleSpawn.Listen(this, OnEnemyCircleSpawn);
    }

    protected override void OnFrame()
    {
        // A full squad stops the clock without resetting it, so gathering goes on from the same
        // value after a loss.
        if (CurrentBuildingUpgradeData is not { unitCount: > 0 } row || !IsBuildingUnlocked || IsFullyTrooped())
            return;

        // The stat speeds up the clock instead of shortening the goal: at 1.5, a troop that needs
        // 20 seconds comes after about 13.3.
        CurrentGenTime += Clock.Delta * KeepUpgradeController.Stat(KeepUpgradeType.Army_Regen_Time);
        if (CurrentGenTime <= row.troopGenerTime)
            return;

        // Any surplus is dropped, so even a huge value yields a single troop.
        CurrentGenTime = 0;
        // The arrival is highlighted only if the king is close to the spawn point.
        var isKingNear = PlayerController.Instance is { } king
            && Vector3.Distance(SpawnPoint.Position, king.Position) < GameConfig.Instance.OrderContextUIProxDistance;
        SpawnTroop(row.unitTemplate, animate: isKingNear);
    }

    protected override void LoadSavedData()
    {
        base.LoadSavedData();
        RecordTroopData();
    }

    protected override void UpdateLevelUnlock()
    {
        base.UpdateLevelUnlock();
        // Far beyond any training time, so the next OnFrame that finds the building unlocked and
        // with room raises a troop at once.
        CurrentGenTime = float.MaxValue;
    }

    protected override void CompleteUpgrade()
    {
        // Read before the base call, so that the gain can be shown: going from 5 to 8 units sends
        // 3 icons to the HUD.
        var before = UnitCount;
        base.CompleteUpgrade();
        RecordTroopData();
        DialogPanelController.Instance?.PlayDialog(OnBuildCompleteDialog);
        if (UnitCount > before && TroopCountHUD.Instance is { Owner.Parent: { } layer } hud)
        {
            SceneCacheController.BurstIconsFromWorld(
                TroopIcon, Position, layer, hud.TroopText.Owner, UnitCount - before, animationTime: 1, scale: 1, "");
        }
    }

    private void SpawnTroop(string template, bool animate) =>
        AddTroopObject(TemplateMap.Instance.GetTemplate(template).Spawn(SpawnPoint.Position, SpawnPoint.Rotation), animate);

    private void RecordTroopData()
    {
        if (CurrentBuildingUpgradeData is { } row)
            SceneCacheController.SetAllyTroopData(row.unitTemplate, row.unitCount, row.troopPowerScale);
    }

    private void UpdateTroopPlacement()
    {
        // With 5 side by side, index 4 ends the first line and index 5 starts the next at row 0,
        // column 1.
        for (var i = 0; i < troopControllers.Count; i++)
            troopControllers[i].UpdateBuildingPlacement(i % MaxRows, i / MaxRows);
    }

    private void TryLaunchTroopsToEnemyCircle()
    {
        // A partial squad stays at home, and so does a full one while no circle is active.
        if (!IsBuildingUnlocked || !IsFullyTrooped() || EnemyCircleSpawner.Instance?.IsActive() != true)
            return;

        foreach (var troop in troopControllers)
            troop.SetState(AllyNPCController.State.FindOpponent);
    }

    private void OnEnemyCircleSpawn(bool spawn)
    {
        if (spawn)
            TryLaunchTroopsToEnemyCircle();
        else
            troopControllers.ForEach(static troop => troop.HPController.HealFull());
    }

    /// <summary>
    /// The others keep their places until the next troop joins and the squad is numbered again.
    /// </summary>
    private void OnDeath(HPController health, bool fromDestroy) => troopControllers.RemoveAll(troop => troop.HPController == health);

    private void AddTroopsToPlayerTroopController(PlayerController king)
    {
        // The escort skips troops it already has, so handing over the whole squad at each spawn
        // adds none twice.
        if (king.Get<PlayerTroopFollowController>() is { } escort)
            troopControllers.ForEach(escort.AddTroop);
    }
}
