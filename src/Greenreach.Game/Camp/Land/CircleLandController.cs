using Greenreach.Game.Camp.Levels;

namespace Greenreach.Game.Camp.Land;

/// <summary>The healed land: a circle around the origin that widens as the player gains levels.</summary>
public partial class CircleLandController : SceneSingleton<CircleLandController>
{
    /// <summary>What the land grows towards. A scene gives the diameter that it starts with.</summary>
    public float Diameter { get; set; } = 1;

    /// <summary>How much wider than at its start the land can get.</summary>
    public float MaxAddedDiameter { get; init; }

    public float KingdomDiameter { get; init; }

    public bool LoadDiameterFromSave { get; init; }

    /// <summary>The land can also get wider by the expansions of all player levels, and is owed those reached.</summary>
    public bool CalculateMaxDiameterFromLevelData { get; init; }

    /// <summary>Units a second by which the diameter grows.</summary>
    public float SyncAnimationSpeed { get; init; } = 25;

    /// <summary>With the radius, in every frame of growth and once more when it is complete.</summary>
    public Signal<float> onCircleChange { get; } = new();

    /// <summary>The diameter that shows, and that every test goes by.</summary>
    protected float currentDiameter { get; set; }

    protected float currentMaxDiameter { get; set; }

    private static string SaveKey => SaveKeys.SavedDiameter(Scene.Name);

    public float GetDiameter() => Math.Min(currentDiameter, currentMaxDiameter);

    public bool IsMaxCircle() => currentDiameter >= currentMaxDiameter;

    /// <summary>The rim itself is outside.</summary>
    public bool IsInsideHealed(Vector3 position, float DiameterOffset) => IsInside(position, currentDiameter + DiameterOffset);

    public bool IsInsideMax(Vector3 position) => IsInside(position, currentMaxDiameter);

    /// <summary>The nearest point of the healed ground.</summary>
    public Vector3 ClampInsideHealed(Vector3 position) => Clamp(position, currentDiameter);

    public Vector3 ClampInsideMax(Vector3 position) => Clamp(position, currentMaxDiameter);

    /// <summary>Listens to <see cref="onCircleChange"/>, and is told the present radius at once.</summary>
    public void AddToDelegate(Component owner, Action<float> callback)
    {
        onCircleChange.Listen(owner, callback);
        callback(currentDiameter / 2);
    }

    public void RemoveFromDelegate(Action<float> callback) => onCircleChange.Remove(callback);

    /// <summary>Widens the diameter. It is saved before anything shows, so a quit during the cinematic loses nothing.</summary>
    public void IncreaseRadius(float amount, bool animate)
    {
        if (LoadDiameterFromSave)
            Database.Instance.SetData(SaveKey, Database.Instance.GetData(SaveKey, 0f) + amount, save: true);
        if (animate)
            AnimateCircleUpdateCinematic(amount);
        else
            Diameter += amount;
    }

    protected override void InitSingleton()
    {
        UpgradeCircleVFX?.SetActive(false);
        KingdomCircleVFX?.SetActive(false);
        PlayerLevelXPController.Instance.onLevelUp.Listen(this, OnLevelUp);
        UpdateMaxMask();
        LoadRadiusFromSave();
        currentDiameter = Diameter;
        UpdateMask();
    }

    protected virtual void OnLevelUp() =>
        IncreaseRadius(PlayerLevelXPController.Instance.LevelXPData.expandCircleBy, animate: true);

    protected override void OnFrame()
    {
        if (currentDiameter == Diameter)
            return;
        onCircleChange.Raise(currentDiameter / 2);
        var step = Clock.Delta * SyncAnimationSpeed;
        currentDiameter = Math.Clamp(Diameter, currentDiameter - step, currentDiameter + step);
        UpdateMask();
        if (currentDiameter == Diameter)
            onCircleChange.Raise(currentDiameter / 2);
    }

    private static bool IsInside(Vector3 position, float diameter) => position.XZ().LengthSquared() < diameter * diameter / 4;

    private static Vector3 Clamp(Vector3 position, float diameter) => Vector3.Zero.MovedTowards(position.Flat(), diameter / 2);

    private float ExpansionUpTo(int level) => CalculateMaxDiameterFromLevelData
        ? DataLoader.Instance.LevelXPData.Where(row => row.level <= level).Sum(row => row.expandCircleBy)
        : 0;

    private void LoadRadiusFromSave()
    {
        if (!LoadDiameterFromSave)
            return;

        // A level that was gained in another scene has not been added to the saved diameter.
        var earned = Diameter + ExpansionUpTo(PlayerLevelXPController.Instance.level);
        Diameter = Math.Max(Database.Instance.GetData(SaveKey, 0f), earned);
        Database.Instance.SetData(SaveKey, Diameter, save: true);
    }
}
