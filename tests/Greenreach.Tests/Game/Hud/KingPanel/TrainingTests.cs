/*
 * Buys king upgrades with potions and checks price, stats, badge and tier against the rows of
 * KingUpgradeData. Prices are taken from the sheet rather than written out, so the tests hold when
 * the amounts are retuned. Stock is granted to the exact potion where a price is under test, and
 * the last test instead follows the popup that unlocks the panel.
 */
using Greenreach.Content;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Stats;
using Greenreach.Game.Hud.KingPanel;
using Greenreach.Playtest.Driving;

namespace Greenreach.Tests.Game.Hud.KingPanel;

public sealed class TrainingTests
{
    /// <summary>
    /// Row 0 holds the price of a stat's first upgrade and row 1 the values reached by it, along
    /// with the next price.
    /// </summary>
    private static IReadOnlyList<KingUpgradeData> Sheet => DataLoader.Instance.KingUpgradeData;

    [Fact]
    public void A_stat_is_paid_at_its_own_levels_price_and_the_badge_then_follows_the_next_one()
    {
        using var game = TestGame.AtLevel(5);
        Assert.False(game.KingPanel.Notification.IsActive);
        // Raises the other stats without paying. Left at their first price, they could still be
        // afforded after the purchase and would keep the badge lit.
        foreach (var stat in game.KingPanel.UIStats.Where(stat => stat.StatType != StatType.Health))
            PlayerUpgradeStats.Instance!.LevelUp(stat.StatType);

        // What is left would pay the old price once more, but not the new one.
        InventoryController.Instance.AddStacks(Items.Potion, Sheet[0].orderAmount + Sheet[1].orderAmount - 1);
        Assert.True(game.KingPanel.Notification.IsActive);
        game.BuyStat(StatType.Health);

        // The purchase takes the amount of row 0, which leaves the amount of row 1 less one: a
        // single potion short.
        Assert.Equal(Sheet[1].orderAmount - 1, game.Count(Items.Potion));
        Assert.Equal((int)Sheet[1].hp, game.King.HPController.GetCurrentHP());
        Assert.Equal($"{Sheet[1].hp}", game.KingPanel.HPText.Text);
        Assert.False(game.StatRow(StatType.Health).UpgradeButton.Interactable);
        Assert.False(game.KingPanel.Notification.IsActive);
    }

    [Fact]
    public void The_next_tier_is_sold_once_all_four_stats_are_through_this_one_and_opens_them_again()
    {
        using var game = TestGame.AtLevel(5);
        var tier = game.KingPanel.TierUpgradeContainer;
        var rows = Sheet.Where(row => row.tier == 1).ToList();
        // Pays for each row of the tier once per stat, plus the tier's own price from its last
        // row, so the count must end at exactly 0.
        InventoryController.Instance.AddStacks(Items.Potion, 4 * rows.Sum(row => row.orderAmount) + rows[^1].tierUpAmount);

        // Repeats each stat once per row, so one stat is bought to its end before the next begins.
        // With four stats and five rows that makes 20 purchases, and the tier must still be locked
        // before the last of them.
        foreach (var stat in game.KingPanel.UIStats.SelectMany(stat => rows.Select(_ => stat.StatType)))
        {
            Assert.True(tier.LockedContainer.IsActiveSelf);
            game.BuyStat(stat);
        }

        var damage = game.StatRow(StatType.Damage);
        Assert.Equal(("5/5", 1f, true), (damage.UpgradeCount.Text, damage.StatBar.Value, damage.MaxContainer.IsActive));
        game.BuyTier();

        Assert.Equal(("0/5", 0f, false), (damage.UpgradeCount.Text, damage.StatBar.Value, damage.MaxContainer.IsActive));
        Assert.Equal(("Ascension 2", "1/9", 0), (game.KingPanel.Level.Text, tier.UpgradeCount.Text, game.Count(Items.Potion)));
        // Starts the game again, so the tier that is read next has to come from the save.
        game.Start();
        Assert.Equal(2, PlayerUpgradeStats.Instance!.GetTier());
    }

    [Fact]
    public void At_the_end_of_the_sheet_nothing_is_on_sale_and_the_overview_shows_delays_as_grown()
    {
        using var game = TestGame.AtLevel(5);
        // Writes the end of the sheet straight into the save, before the panel is opened and reads
        // it.
        Database.Instance.SetData(SaveKeys.PlayerTier, Sheet[^1].tier, save: true);
        foreach (var stat in game.KingPanel.UIStats)
            Database.Instance.SetData(SaveKeys.PlayerStatLevel(stat.StatType), Sheet[^1].level, save: true);
        // Ample stock, so that a missing buy button cannot be put down to a lack of potions.
        InventoryController.Instance.AddStacks(Items.Potion, 9999);

        game.OpenKingPanel();

        Assert.Null(GameDriver.Tappable("buy"));
        Assert.False(game.KingPanel.IsUpgradeNotifActive());
        Assert.Equal("Max", game.StatRow(StatType.Damage).UpgradeCount.Text);
        Assert.Equal("max", game.KingPanel.TierUpgradeContainer.UpgradeCount.Text);
        game.Tap("all stats");
        // A shorter delay is shown as growth: the first delay plus what was taken off it, in
        // thousandths. A fall from 0.5 to 0.25 would read 750.
        Assert.Contains($"{(int)((2 * Sheet[0].harvestDelay - Sheet[^1].harvestDelay) * 1000)}", GameDriver.Texts());
    }

    [Fact]
    public void The_unlock_popup_waits_for_an_open_panel_comes_once_and_sends_its_icon_home()
    {
        using var game = TestGame.AtLevel(3);
        var (popup, icon) = (KingUpgradeUnlockPanel.Instance!, game.KingPanel.HUDIcon.Owner);
        // Taken before the popup appears, because accepting it moves the icon away and the icon
        // must come back to this very place.
        var home = icon.LocalPosition;
        Assert.False(game.KingPanel.OpenButton.IsRunning);

        StatPanelController.Instance!.Display();
        // The second level gained is the one that unlocks the panel, and 20 seconds would give the
        // popup ample time to open if the stat panel did not hold it back.
        game.GainLevel().GainLevel().Wait(20);
        Assert.False(popup.IsOpen());
        StatPanelController.Instance.Close();
        game.UntilKingUnlock().AcceptKingUnlock();
        Assert.NotEqual(home, icon.LocalPosition);
        game.Wait(5);

        Assert.Equal((home, Vector3.One), (icon.LocalPosition, icon.LocalScale));
        Assert.False(popup.IsOpen());
        Assert.True(game.KingPanel.OpenButton.IsRunning);
    }
}
