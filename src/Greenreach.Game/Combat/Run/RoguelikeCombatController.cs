using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Land;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.Combat.Panels;

namespace Greenreach.Game.Combat.Run;

/// <summary>
/// One battle, up to the way back to the camp: its clock, its horde and what the king gains in it. It keeps the clock and
/// the end itself, and speaks for the classes that keep its waves, its orbs, its tomes and its damage numbers.
/// </summary>
public partial class RoguelikeCombatController : SceneSingleton<RoguelikeCombatController>
{
    public const string SagaMode = "saga_combat";
    public const string DungeonMode = "dungeon";
    public const string PortalMode = "portal";

    private readonly CombatTomes tomes = new();
    private readonly CombatWaves waves;
    private readonly CombatOrbs orbs;
    private readonly CombatTargets targets;
    private readonly DamageNumbers numbers = new();
    private float levelTimer;

    /// <summary>What the battle keeps is made with it, since a dungeon sets its battle up before the base does.</summary>
    public RoguelikeCombatController()
    {
        waves = new CombatWaves(this, OnEnemyDeath, OnAutoEnemyDestroy);
        orbs = new CombatOrbs(this);
        targets = new CombatTargets(waves.Live);
    }

    /// <summary>The battle to fight. It is set before the scene loads, as are the mode and the way back.</summary>
    public static CombatLevelData? CombatLevelData { get => Notes.Level; set => Notes.Level = value; }

    /// <summary>The camp that the king came from; empty for the home camp.</summary>
    public static string? LoadLevelWhenLeaving { get => Notes.Camp; set => Notes.Camp = value; }

    public static string ModeId { get => Notes.Mode; set => Notes.Mode = value; }

    /// <summary>Once for each level gained within the battle.</summary>
    public static Signal onLevelUp => Notes.LevelUp;

    /// <summary>With true for a win. Every death of the king is a loss, though a revival lets the battle go on.</summary>
    public static Signal<bool> onCombatEnd => Notes.End;

    /// <summary>Follows <see cref="onCombatEnd"/>, and loses its listeners when the battle is left.</summary>
    public static Signal<bool> onCombatEndOneShot => Notes.EndOneShot;

    /// <summary>Enemies appear only on the healed land.</summary>
    public bool SpawnEnemiesInsideCircle { get; init; }

    /// <summary>Turned another way in every battle.</summary>
    public SceneObject? Environment { get; init; }

    /// <summary>The looks of the arena, of which the battle's row names one.</summary>
    public IReadOnlyList<CombatEnviroment> CombatEnvironment { get; init; } = [];

    /// <summary>A tour, a dialog or a panel has the player's attention, or there is no living king to fight on.</summary>
    internal static bool IsInterrupted =>
        CameraHighlightController.HoldsStill || SceneCacheController.IsAnyPanelOpen
        || PlayerController.Instance?.HPController.IsDead() != false;

    internal static CombatLevelData Level => CombatLevelData ?? throw new InvalidOperationException("No battle has been chosen.");

    internal static Vector3 KingPosition => PlayerController.Instance?.Position ?? Vector3.Zero;

    /// <summary>The healed land of the scene, if it has one, on which enemies and pickups come.</summary>
    internal CircleLandController? Land { get; private set; }

    private static RunNotes Notes => PerApp.Get<RunNotes>();

    private static GameConfig Config => GameConfig.Instance;

    /// <summary>Seconds of fighting, without the frames in which the battle stood still.</summary>
    public float GetLevelTimer() => levelTimer;

    public float GetLevelTotalTimer() => Level.time;

    public virtual float GetLevelCompletionPerc() => Math.Min(levelTimer / Level.time, 1);

    /// <summary>No more enemies come.</summary>
    public virtual bool IsLevelTimerOut() => Level.time <= levelTimer + float.Epsilon;

    public virtual bool IsLevelCompleted() => IsLevelTimerOut() && GetRemainingEnemyCount() <= 0;

    /// <summary>How far the player has come in the campaign.</summary>
    public int GetCurrentCombatLevel() => Database.Instance.GetData(SaveKeys.CombatLevelIndex, 0);

    public bool IsHardLevel() => Level.isHard;

    protected override void InitSingleton()
    {
        // The debug console loads the scene without choosing a battle.
        if (CombatLevelData is null)
        {
            CombatLevelData = DataLoader.Instance.GetCombatLevelData(SceneCacheController.RogueliteCombatLevelIndex);
            ModeId = SagaMode;
        }

        SetCombatLevelData(Level);
        ShowEnvironment();
        Land = CircleLandController.Instance;
        orbs.RestartPickupTimers();
    }

    protected override void OnFirstRun()
    {
        Announce(CombatPanelsController.Type.Start);
        if (PlayerController.Instance?.HPController is { } health)
        {
            health.onReviveDelegate.Listen(this, _ => ApplyTomesToPlayer());
            health.onDeathDelegate.Listen(this, (_, _) => Database.Instance.WriteAsOne(ForceLoseCombatLevel));
        }

        foreach (var gear in InventoryController.Instance.GetGearEquipped().OfType<GearInstance>())
            AddCombatTome(gear);
        ApplyTomesToPlayer();
        SpawnXPAroundPlayer();
    }

    protected override void OnFrame()
    {
        UpdateActiveWeapons();
        UpdateCombatLevel();
    }

    protected void SetCombatLevelData(CombatLevelData row)
    {
        CombatLevelData = row;
        waves.Load(row);
    }

    protected virtual void UpdateLevelTimer()
    {
        var wasOut = IsLevelTimerOut();
        AdvanceClock();
        if (!wasOut && IsLevelTimerOut())
            Announce(CombatPanelsController.Type.WaveComplete);
    }

    protected void AdvanceClock() => levelTimer += Clock.Delta;

    internal static void Announce(CombatPanelsController.Type news) => CombatPanelsController.Instance?.Display(news);

    private void UpdateCombatLevel()
    {
        if (IsInterrupted || LoadingScreen.Instance?.IsActive() == true)
            return;

        if (!IsLevelTimerOut())
        {
            UpdateLevelTimer();
            UpdateEnemySpawn();
        }

        HealPlayer(PlayerController.Required);
        UpdateXPCollection();
        if (!IsLevelCompleted())
            orbs.UpdatePickups();

        // The clock may run out with no enemy left whose death would end the battle.
        CheckMatchCompletion();
    }

    private void ShowEnvironment()
    {
        Environment?.Turned(yaw: Chance.Cosmetic.Range(0f, 360f));
        foreach (var item in CombatEnvironment.SelectMany(variant => variant.Active))
            item.SetActive(false);
        foreach (var item in CombatEnvironment.ElementAtOrDefault(Level.environmentIndex)?.Active ?? [])
            item.SetActive(true);
    }

    private sealed class RunNotes
    {
        public readonly Signal LevelUp = new();
        public readonly Signal<bool> End = new();
        public readonly Signal<bool> EndOneShot = new();
        public CombatLevelData? Level;
        public string? Camp;
        public string Mode = "";
    }
}

public sealed record CombatEnviroment(params SceneObject[] Active);
