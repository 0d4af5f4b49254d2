using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Camp.Orders;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.World.Circles;

namespace Greenreach.Game.Camp.Buildings;

/// <summary>A building that rises a level with every order that is filled. The upgrade sheet has a row for each.</summary>
public partial class BuildingController : OrderController
{
    /// <summary>Any building has finished an upgrade.</summary>
    public static Signal<BuildingController> staticOnUpgrade => PerApp.Get<Events>().Upgrade;

    /// <summary>Names its rows in the sheet, and the building itself in missions.</summary>
    public required string Id { get; init; }

    /// <summary>Gone at the last level.</summary>
    public OrderBox? OrderBox { get => field.OrNull(); set; }

    public Sprite? Icon { get; set; }

    /// <summary>The model of each level. One model may serve several levels, and the last serves all that follow.</summary>
    public IReadOnlyList<SceneObject> LevelRenders { get; set; } = [];

    /// <summary>What blocks the way once the building stands. It stays in place while the models sink and rise.</summary>
    public SceneObject? Obstacle { get; set; }

    /// <summary>The row of the current level, if the sheet has one.</summary>
    public BuildingUpgradeData? CurrentBuildingUpgradeData { get; private set; }

    public int level { get; private set; }

    public bool isMaxLevel { get; protected set; }

    public bool isAnimating { get; protected set; }

    /// <summary>The workers or troops that it holds.</summary>
    public int activeUnitCount { get; protected set; }

    public Signal<BuildingController> onUpgrade { get; } = new();

    /// <summary>Keeps the tour of a new building from playing more than once, or for one that stood there already.</summary>
    protected bool wasUnlocked { get; set; }

    /// <summary>The player has reached the level from which the building stands in the camp.</summary>
    protected bool IsBuildingUnlocked => PlayerLevelXPController.Instance.level >= GetBuildingUnlockLevel();

    private string LevelKey => SaveKeys.BuildingLevel(UniqueID.ID);

    /// <summary>For whoever needs the level or the order before the building has been created.</summary>
    public void ForceLoadSaveData()
    {
        if (CurrentBuildingUpgradeData is not null)
            return;

        LoadOrder();
        LoadSavedData();
    }

    public virtual int GetBuildingUnlockLevel() => CurrentBuildingUpgradeData?.unlockLevel ?? -1;

    public override bool IsHidden() => isMaxLevel || IsLockedOrAnimating();

    public virtual bool IsLockedOrAnimating() => isAnimating || base.IsHidden() || !IsBuildingUnlocked;

    public virtual bool IsInEnemySpawnCircle() => IsBesieged(this) || IsBesieged(OrderBox);

    public override void Highlight() => HighlightBuilding();

    protected static bool IsBesieged(Component? part) =>
        part is not null && EnemyCircleSpawner.Instance?.IsInside(part.Position, ignoreActive: false) == true;

    protected override void OnCreated()
    {
        base.OnCreated();
        PlayerLevelXPController.Instance.onLevelUp.Listen(this, OnLevelUp);
        LocalizationService.onLanguageChange.Listen(this, OnLanguageChange);
        LoadSavedData();
        OrderBox?.Init(this);
        TryCompleteUpgradeOnCreated();
        UpdateLevelUnlock();
        SceneCacheController.buildingControllers.Add(this);
    }

    protected override void OnDestroyed() => SceneCacheController.buildingControllers.Remove(this);

    protected virtual void LoadSavedData()
    {
        if (CurrentBuildingUpgradeData is not null)
            return;

        level = Database.Instance.GetData(LevelKey, 0, IsLevel);
        if (ReadRow() is { } row)
            InitOrder(row.CopyOrders(), row.minPlayerLevel, level, row.name);
        wasUnlocked = IsBuildingUnlocked;
    }

    /// <summary>Brings the building in line with the player's level: at its creation and after every level-up.</summary>
    protected virtual void UpdateLevelUnlock()
    {
        UpdateOrderBox();
        if (!isAnimating)
            UpdateLevelRenders();
        if (wasUnlocked || !IsBuildingUnlocked)
            return;

        wasUnlocked = true;
        CameraHighlightController.Instance?.Highlight(this);
    }

    /// <summary>Removes the box at the last level; until then it is there, with its label, while the building is unlocked.</summary>
    protected void UpdateOrderBox()
    {
        if (OrderBox is not { } box)
            return;

        if (isMaxLevel)
        {
            box.Owner.Destroy();
            return;
        }

        if (IsBuildingUnlocked)
        {
            box.Refresh();
            box.ShowContextUI();
        }

        box.Owner.SetActive(IsBuildingUnlocked);
    }

    private void OnLevelUp() => UpdateLevelUnlock();

    private void OnLanguageChange() => OrderBox?.Refresh();

    // One past the last row is where a wall or a beacon stands once its last order is filled.
    private bool IsLevel(int saved) => saved >= 0
        && DataLoader.Instance.GetBuildingUpgradeData(Id) is var rows && (rows.Count == 0 || saved <= rows.Max(row => row.level) + 1);

    private BuildingUpgradeData? ReadRow()
    {
        isMaxLevel = DataLoader.Instance.GetBuildingUpgradeData(Id, level + 1) is null;
        return CurrentBuildingUpgradeData = DataLoader.Instance.GetBuildingUpgradeData(Id, level);
    }

    private void UpdateLevelRenders()
    {
        var shown = IsBuildingUnlocked ? ModelAt(level) : null;
        Obstacle?.SetActive(IsBuildingUnlocked);
        foreach (var model in LevelRenders)
        {
            model.SetActive(model == shown);
            model.LocalPosition = Vector3.Zero;
        }
    }

    private SceneObject? ModelAt(int modelLevel) =>
        LevelRenders.Count == 0 ? null : LevelRenders[Math.Min(modelLevel, LevelRenders.Count - 1)];

    private sealed class Events
    {
        public Signal<BuildingController> Upgrade { get; } = new();
    }
}
