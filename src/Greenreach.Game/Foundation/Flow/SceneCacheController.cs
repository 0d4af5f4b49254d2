namespace Greenreach.Game.Foundation.Flow;

/// <summary>
/// What one scene leaves for the next, and what the objects of a scene ask about each other. None of it is saved. The lookups
/// of a feature's own objects are declared with that feature, as extensions of this class.
/// </summary>
public static partial class SceneCacheController
{
    public static SceneType ActiveSceneType { get => Notes.ActiveSceneType; set => Notes.ActiveSceneType = value; }

    /// <summary>The campaign level chosen on the map.</summary>
    public static int RogueliteCombatLevelIndex { get => Notes.CombatLevel; set => Notes.CombatLevel = value; }

    /// <summary>Places the king at that gate when the camp next loads. His spawner clears the flag that it used.</summary>
    public static bool SpawnPlayerAtSagaMapBuilding { get => Notes.AtSagaMap; set => Notes.AtSagaMap = value; }

    /// <inheritdoc cref="SpawnPlayerAtSagaMapBuilding"/>
    public static bool SpawnPlayerAtDungeonBuilding { get => Notes.AtDungeon; set => Notes.AtDungeon = value; }

    /// <inheritdoc cref="SpawnPlayerAtSagaMapBuilding"/>
    public static bool SpawnPlayerAtPortalBuilding { get => Notes.AtPortal; set => Notes.AtPortal = value; }

    /// <summary>The unique id of the outpost at which the ship next starts; 0 is the sea's own start.</summary>
    public static uint SpawnAtOutpostId { get => Notes.AtOutpost; set => Notes.AtOutpost = value; }

    /// <summary>The number of troops by unit template, of every troop building met since the app started.</summary>
    public static Dictionary<string, int> AllyTroopCounts => Notes.TroopCounts;

    public static Dictionary<string, float> AllyTroopPowerScale => Notes.TroopPower;

    public static List<IGamePanelController> ActivePanels => Notes.Panels;

    /// <summary>While this holds, timers and offers wait.</summary>
    public static bool IsAnyPanelOpen => ActivePanels.Count > 0;

    private static CrossSceneNotes Notes => PerApp.Get<CrossSceneNotes>();

    /// <summary>Switches input off and fades the cover in; then saves, lets the caller leave its notes, and loads the scene.</summary>
    public static void SwitchScene(string scene, SceneType type, Action? leaveNotes = null)
    {
        Utils.SetInputState(false);
        LoadingScreen.Instance?.Fade(fadeIn: true, () =>
        {
            Database.Instance.ForceWriteSave();
            Utils.SetInputState(true);
            ActiveSceneType = type;
            leaveNotes?.Invoke();
            Scene.Load(scene);
        });
    }

    public static void AddActivePanel(IGamePanelController panel)
    {
        if (!ActivePanels.Contains(panel))
            ActivePanels.Add(panel);
    }

    public static void RemoveActivePanel(IGamePanelController panel) => ActivePanels.Remove(panel);

    public static void SetAllyTroopData(string? id, int count, float powerScale)
    {
        if (string.IsNullOrEmpty(id))
            return;

        AllyTroopCounts[id] = count;
        AllyTroopPowerScale[id] = powerScale;
    }

    public static int GetTroopCount()
    {
        var total = 0;
        foreach (var count in AllyTroopCounts.Values)
            total += count;
        return total;
    }

    private sealed class CrossSceneNotes
    {
        public readonly List<IGamePanelController> Panels = [];
        public readonly Dictionary<string, int> TroopCounts = [];
        public readonly Dictionary<string, float> TroopPower = [];
        public SceneType ActiveSceneType;
        public int CombatLevel;
        public bool AtSagaMap;
        public bool AtDungeon;
        public bool AtPortal;
        public uint AtOutpost;
    }
}
