using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Hud.Gear;
using Greenreach.Game.Hud.KingPanel;
using static Greenreach.Game.Hud.KingPanel.KingUpgradePanel;

namespace Greenreach.Playtest.Driving;

// Each action opens the king's panel if need be, and leaves it open.
public partial class GameDriver
{
    public KingUpgradePanel KingPanel => KingUpgradePanel.Instance!;

    /// <summary>The button that opens the panel is there to be tapped.</summary>
    public bool HasKingPanel => CanTap(KingUpgradePanel.Instance?.OpenButton);

    public GameDriver OpenKingPanel(KingTabType tab = KingTabType.Upgrade)
    {
        // A tour that starts between press and release swallows the tap.
        const int mostTaps = 2;
        for (var taps = 0; taps < mostTaps && !KingPanel.IsOpen(); taps++)
            Tap(KingPanel.OpenButton).Wait(0.3f).Settle();
        return KingPanel.ActiveKingTabtype == tab
            ? this
            : Tap(KingPanel.Tabs.First(each => each.Type == tab).Button).Wait(0.1f).Settle();
    }

    public GameDriver CloseKingPanel() => Tap(KingPanel.CloseButton);

    /// <summary>Reads the dialogs that come before the popup that announces the panel.</summary>
    public GameDriver UntilKingUnlock() => Until(
        () => ReadDialog().OpenDialog is null && KingUpgradeUnlockPanel.Instance!.IsOpen(), "the king's popup", LongestHoldSeconds);

    /// <summary>Presses on past the popup that announces the panel, if it is showing.</summary>
    public GameDriver AcceptKingUnlock() =>
        KingUpgradeUnlockPanel.Instance is { } popup && popup.IsOpen() ? Tap(popup.ContinueButton) : this;

    /// <summary>It answers <see cref="UpgradeRow.CanUpgrade"/> also while the panel is closed.</summary>
    public StatUpgradeContainer StatRow(StatType stat) =>
        KingPanel.StatUpgradeContainer.GetAllInTree<StatUpgradeContainer>().First(row => row.Exists() && row.uiStat.StatType == stat);

    public GameDriver BuyStat(StatType stat) => OpenKingPanel().Tap(StatRow(stat).UpgradeButton);

    public GameDriver BuyTier() => OpenKingPanel().Tap(KingPanel.TierUpgradeContainer.UpgradeButton);

    /// <summary>The slot or the cell of the list that shows a piece on the open tab.</summary>
    public GearHolder CellOf(GearInstance gear) =>
        KingPanel.ListedGear.Concat(KingPanel.EquippedGear).First(cell => gear.IsSamePiece(cell.GearInstance));

    /// <summary>Taps a piece on the open tab.</summary>
    public GameDriver TapGear(GearInstance gear)
    {
        Host.Step();
        return Tap(CellOf(gear).SelectButton!);
    }

    /// <summary>Opens the window of a piece.</summary>
    public GameDriver InspectGear(GearInstance gear) => OpenKingPanel(KingTabType.Gear).TapGear(gear).Wait(0.3f);

    public GameDriver EquipGear(GearInstance gear) => InspectGear(gear).Tap("equip");

    public GameDriver UnequipGear(GearInstance gear) => InspectGear(gear).Tap("unequip");

    public GameDriver UpgradeGear(GearInstance gear) => InspectGear(gear).Tap("upgrade", "close");

    public GameDriver ScrapGear(GearInstance gear) => InspectGear(gear).Tap("trash", "yes");

    public GameDriver ChooseForMerge(params IEnumerable<GearInstance> pieces) =>
        pieces.Aggregate(OpenKingPanel(KingTabType.Merge), (game, gear) => game.TapGear(gear));

    public GameDriver MergeGear(params IEnumerable<GearInstance> pieces) => ChooseForMerge(pieces).Tap("merge", "continue");
}
