using Greenreach.Game.Camp.Guidance;
using Greenreach.Game.Camp.Levels;
using Greenreach.Game.Camp.Orders;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.Combat.Hunts;

namespace Greenreach.Game.Camp.Gates;

/// <summary>The gate to the dungeon. Each entry costs an order, which grows with the player's level.</summary>
public sealed class DungeonBuildingController : OrderController
{
    private const string NameKey = "Buildings.Dungeon";
    private const int NoOrderLevel = -1;
    private const float PaidTourSpeed = 2;

    private readonly Doorstep doorstep = new();
    // The paid tour plays once in a visit of the camp, however often the fee is asked for again.
    private bool wasOrderFilled;

    public required OrderBox OrderBox { get; init; }

    /// <summary>Where the king stands when he comes back.</summary>
    public required SceneObject SpawnPivot { get; init; }

    /// <summary>Shown while the entry is paid.</summary>
    public required SceneObject ActiveVFX { get; init; }

    /// <summary>The row of the player's level when the order was last set.</summary>
    public DungeonLevelData? DungeonLevelData { get; private set; }

    public bool IsPaid => IsUnlocked() && IsOrderFull();

    private static DungeonLevelData? CurrentRow => DataLoader.Instance.GetDungeonLevelData(PlayerLevelXPController.Instance.level);

    // Without a row there is no order, and an empty order would count as paid.
    public override bool IsUnlocked() => DungeonLevelData is not null && base.IsUnlocked();

    /// <summary>Asks for a new entry fee.</summary>
    public void ResetOrder()
    {
        if (CurrentRow is { } row)
        {
            DungeonLevelData = row;
            OverrideOrder(row.CopyOrders(), GameConfig.Instance.UnlockDungeonAt, NoOrderLevel);
        }

        ShowState();
    }

    public override void CheckOrderCompletion()
    {
        if (IsPaid && !wasOrderFilled)
            CameraHighlightController.Instance?.Highlight(this, PaidTourSpeed);
        wasOrderFilled |= IsPaid;
        ShowState();
    }

    public override void Highlight() => HighlightBuilding();

    protected override void OnCreated()
    {
        base.OnCreated();
        LoadData();
        OrderBox.Init(this);
        wasOrderFilled = IsPaid;
        ShowState();
        LocalizationService.onLanguageChange.Listen(this, OrderBox.Refresh);
        if (!IsUnlocked())
            PlayerLevelXPController.Instance.onLevelUp.Listen(this, OnLevelUp);
    }

    protected override void OnBodyStay(Collider other)
    {
        if (IsPaid && doorstep.Greet(other, DungeonPanelController.Instance))
            TutorialObjectIndicatorController.Instance?.ClearLookAtObject(Owner);
    }

    protected override void OnBodyExit(Collider other) => doorstep.SeeOff(other);

    // An order that holds a payment stays, even if the player has since reached a level that asks for other goods.
    private void LoadData()
    {
        DungeonLevelData = CurrentRow;
        var order = DungeonLevelData is null || CachedCurrentOrder.Exists(static line => line.currentAmount > 0)
            ? CachedCurrentOrder
            : DungeonLevelData.CopyOrders();
        InitOrder(order, GameConfig.Instance.UnlockDungeonAt, NoOrderLevel, NameKey);
    }

    private void OnLevelUp()
    {
        if (DungeonLevelData is null)
            LoadData();
        else if (!IsUnlocked())
            ResetOrder();

        if (!IsUnlocked())
            return;

        PlayerLevelXPController.Instance.onLevelUp.Remove(OnLevelUp);
        ShowState();
        CameraHighlightController.Instance?.Highlight(this);
    }

    private void ShowState()
    {
        ActiveVFX.SetActive(IsPaid);
        OrderBox.Owner.SetActive(!IsPaid);
        if (IsPaid)
            return;

        OrderBox.Refresh();
        OrderBox.ShowContextUI();
    }
}
