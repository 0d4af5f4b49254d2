using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Hud.Gear;
using Greenreach.Game.Hud.KingPanel;
using static Greenreach.Game.Hud.KingPanel.KingUpgradePanel;

namespace Greenreach.Playtest.Driving.Features;

/// <summary>The king's panel, with his stats, tiers and gear. Each action opens it if need be, and leaves it open.</summary>
/// <remarks>
/// The short cuts that put gear into the inventory, <see cref="GameDriver.GrantGear"/> and
/// <see cref="GameDriver.MergeableGear"/>, are on the driver itself, since tests name them bare.
/// </remarks>
public static class KingPanelDriver
{
    extension(GameDriver game)
    {
        public KingUpgradePanel KingPanel => KingUpgradePanel.Instance!;

        /// <summary>The button that opens the panel is there to be tapped.</summary>
        public bool HasKingPanel => GameDriver.CanTap(KingUpgradePanel.Instance?.OpenButton);

        public GameDriver OpenKingPanel(KingTabType tab = KingTabType.Upgrade)
        {
            // A tour that starts between press and release swallows the tap.
            const int mostTaps = 2;
            for (var taps = 0; taps < mostTaps && !game.KingPanel.IsOpen(); taps++)
                game.Tap(game.KingPanel.OpenButton).Wait(0.3f).Settle();
            return game.KingPanel.ActiveKingTabtype == tab
                ? game
                : game.Tap(game.KingPanel.Tabs.First(each => each.Type == tab).Button).Wait(0.1f).Settle();
        }

        public GameDriver CloseKingPanel() => game.Tap(game.KingPanel.CloseButton);

        /// <summary>Reads the dialogs that come before the popup that announces the panel.</summary>
        public GameDriver UntilKingUnlock() => game.Until(
            () => game.ReadDialog().OpenDialog is null && KingUpgradeUnlockPanel.Instance!.IsOpen(),
            "the king's popup",
            GameDriver.LongestHoldSeconds);

        /// <summary>Presses on past the popup that announces the panel, if it is showing.</summary>
        public GameDriver AcceptKingUnlock() =>
            KingUpgradeUnlockPanel.Instance is { } popup && popup.IsOpen() ? game.Tap(popup.ContinueButton) : game;

        /// <summary>It answers <see cref="UpgradeRow.CanUpgrade"/> also while the panel is closed.</summary>
        public StatUpgradeContainer StatRow(StatType stat) => game.KingPanel.StatUpgradeContainer
            .GetAllInTree<StatUpgradeContainer>().First(row => row.Exists() && row.uiStat.StatType == stat);

        public GameDriver BuyStat(StatType stat) => game.OpenKingPanel().Tap(game.StatRow(stat).UpgradeButton);

        public GameDriver BuyTier() => game.OpenKingPanel().Tap(game.KingPanel.TierUpgradeContainer.UpgradeButton);

        /// <summary>The slot or the cell of the list that shows a piece on the open tab.</summary>
        public GearHolder CellOf(GearInstance gear) =>
            game.KingPanel.ListedGear.Concat(game.KingPanel.EquippedGear).First(cell => gear.IsSamePiece(cell.GearInstance));

        /// <summary>Taps a piece on the open tab.</summary>
        public GameDriver TapGear(GearInstance gear)
        {
            game.Host.Step();
            return game.Tap(game.CellOf(gear).SelectButton!);
        }

        /// <summary>Opens the window of a piece.</summary>
        public GameDriver InspectGear(GearInstance gear) => game.OpenKingPanel(KingTabType.Gear).TapGear(gear).Wait(0.3f);

        public GameDriver EquipGear(GearInstance gear) => game.InspectGear(gear).Tap("equip");

        public GameDriver UnequipGear(GearInstance gear) => game.InspectGear(gear).Tap("unequip");

        public GameDriver UpgradeGear(GearInstance gear) => game.InspectGear(gear).Tap("upgrade", "close");

        public GameDriver ScrapGear(GearInstance gear) => game.InspectGear(gear).Tap("trash", "yes");

        public GameDriver ChooseForMerge(params IEnumerable<GearInstance> pieces) =>
            pieces.Aggregate(game.OpenKingPanel(KingTabType.Merge), (driver, gear) => driver.TapGear(gear));

        public GameDriver MergeGear(params IEnumerable<GearInstance> pieces) =>
            game.ChooseForMerge(pieces).Tap("merge", "continue");
    }
}
