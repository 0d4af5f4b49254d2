using Greenreach.Game.Camp.Inventory;

namespace Greenreach.Game.Hud.Gear;

/// <summary>A cell that shows a piece of gear in the frame of its rarity, or an empty slot.</summary>
public sealed partial class GearHolder : Component
{
    /// <summary>What a tap does.</summary>
    public enum Mode
    {
        None,
        Equip,
        Merge,
    }

    /// <summary>The type that an empty slot shows. Binding a piece overwrites it.</summary>
    public GearType SlotGearType { get; set; }

    /// <summary>One of the king's equipped slots, rather than a cell of a list.</summary>
    public bool IsGearSlot { get; set; }

    public required SceneObject EmptyContainer { get; init; }

    public required SceneObject GearContainer { get; init; }

    public required Image RarityBack { get; init; }

    public required Image GearIcon { get; init; }

    public required IReadOnlyList<Image> GearTypeIcon { get; init; }

    public required Label LevelText { get; init; }

    /// <summary>None unless it shows a piece that the player owns.</summary>
    public GearInstance? GearInstance { get; private set; }

    public GearData? GearData { get; private set; }

    public Rarity Rarity { get; private set; }

    public bool IsEmpty { get; private set; }

    public Mode GearHolderMode { get; private set; }

    /// <summary>Shows an owned piece, or the empty slot. For the piece that it already shows, only the level is read again.</summary>
    public void SetGear(GearInstance? gearInstance, Mode mode)
    {
        if (gearInstance is null)
        {
            GearHolderMode = Mode.None;
            SetEmpty();
            return;
        }

        GearHolderMode = mode;
        if (!gearInstance.IsSamePiece(GearInstance))
        {
            GearInstance = gearInstance;
            SetGear(gearInstance.id, gearInstance.rarity);
        }

        RefreshLevel();
    }

    public void SetGear(string gearId, Rarity rarity)
    {
        GearData = DataLoader.Instance.GetGearData(gearId);
        SetGear(GearData, rarity);
    }

    /// <summary>Only shows the row: <see cref="GearData"/> stays as it is.</summary>
    public void SetGear(GearData? gearData, Rarity rarity)
    {
        Rarity = rarity;
        if (gearData is null)
        {
            SetEmpty();
            return;
        }

        GearIcon.Sprite = DataLoader.Instance.GetIcon(gearData.icon);
        LevelText.Owner.SetActive(false);
        SetGearType(gearData.type);
        SetRarity(GearInstance?.rarity ?? rarity);
        ShowAs(empty: false);
    }

    public void SetEmpty()
    {
        GearInstance = null;
        NewNotification.SetActive(false);
        UpgradeNotification.SetActive(false);
        SetGearType(SlotGearType);
        ShowAs(empty: true);
    }

    public void SetGearType(GearType gearType)
    {
        SlotGearType = gearType;
        if (GameConfig.Instance.EntryFor(gearType) is not { } entry)
            return;

        foreach (var image in GearTypeIcon)
            image.Sprite = entry.Icon;
    }

    public void SetRarity(Rarity rarity) =>
        RarityBack.Sprite = GameConfig.Instance.EntryFor(rarity)?.GearLabel ?? RarityBack.Sprite;

    public void RefreshLevel()
    {
        if (GearInstance is null)
            return;

        LevelText.Owner.SetActive(true);
        LevelText.Text = Localized.Text("UI.King.Lvl", GearInstance.level + 1);
    }

    private void ShowAs(bool empty)
    {
        IsEmpty = empty;
        EmptyContainer.SetActive(empty);
        GearContainer.SetActive(!empty);
        Notification.SetActive(false);
        EquippedState?.SetActive(false);
        MergeSelectedState?.SetActive(false);
    }
}
