/*
 * Checks the gear screens together with the inventory and the king's stats. Tests grant pieces,
 * drive the panels as a player would by opening tabs and tapping buttons, and then compare the
 * inventory, the texts shown and the king himself. The later tests fill single stat rows or call
 * their formatters directly, using the game's own gear and tome data. All share one game at level
 * 5, created anew for each test.
 */
using Greenreach.Content;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Hud.Gear;
using Greenreach.Game.World.Missions;
using Greenreach.Tests.Game.Monetization;
using static Greenreach.Game.Hud.KingPanel.KingUpgradePanel;
using static Greenreach.Playtest.Driving.GameDriver;

namespace Greenreach.Tests.Game.Hud.Gear;

public sealed class GearPanelTests : IDisposable
{
    private static readonly string Blueprint = Items.Blueprint(GearType.Weapon);

    private readonly TestGame game = TestGame.AtLevel(5);

    private static InventoryController Inventory => InventoryController.Instance;

    /// <summary>
    /// A lazy query: it reads the panel's cells afresh at each use, so one property serves before
    /// and after a change.
    /// </summary>
    private IEnumerable<GearInstance?> Listed => game.KingPanel.ListedGear.Select(cell => cell.GearInstance);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_list_goes_by_rarity_and_id_and_notices_new_members_at_the_same_count()
    {
        var (cap, axe) = (GrantGear("leather_cap", Rarity.Rare), GrantGear("woodcutter_axe", Rarity.Rare));
        var mail = GrantGear("chain_mail", Rarity.Epic);
        game.OpenKingPanel(KingTabType.Gear);
        // The epic piece leads although it was granted last, and of the two rare ones the axe
        // comes before the cap.
        Assert.Equal([mail, axe, cap], Listed);

        // Wearing the axe takes it off the list and the ring brings the number back to three. A
        // panel that refreshed on a change of count alone would still show the axe.
        game.EquipGear(axe).OpenKingPanel(KingTabType.Merge).CloseKingPanel();
        var ring = GrantGear("ruby_ring");
        game.OpenKingPanel(KingTabType.Gear);

        Assert.Equal([mail, cap, ring], Listed);
        // The mail and the cap were shown when the tab was first opened, so the ring alone is
        // marked as new.
        Assert.Equal([false, false, true], game.KingPanel.ListedGear.Select(cell => cell.NewNotification.IsActive));
    }

    [Fact]
    public void Equipping_fills_a_free_slot_then_replaces_the_first_and_reports_the_piece_itself()
    {
        GearInstance[] trinkets = [GrantGear("ruby_ring"), GrantGear("war_horn"), GrantGear("moon_amulet", Rarity.Epic)];
        List<MainTaskType> progress = [];
        MainTaskHUD.NotifyUpdate.Listen((type, _, _) => progress.Add(type));

        foreach (var trinket in trinkets)
            game.EquipGear(trinket);

        // Trinkets use places 3 and 4. The ring takes 3 and the horn 4, then the amulet replaces
        // the ring, which returns to the list.
        Assert.Equal([null, null, null, trinkets[2], trinkets[1], null], Inventory.GetGearEquipped());
        Assert.Equal([trinkets[0]], Listed);
        Assert.Equal(3, progress.Count(type => type == MainTaskType.EQUIP_GEAR));
        // The amulet is the one epic piece here, so the last event must describe what was put on,
        // not what was replaced.
        Assert.Contains("epic", Journal.Events().Last(line => line.Contains("gear_equip")), StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void What_the_king_wears_shows_on_him_on_foot_and_mounted_and_scrapping_it_weakens_him()
    {
        // The damage is measured here, before the hammer is put on, and serves as the value to
        // return to after scrapping.
        var (hammer, plain) = (GrantGear("war_hammer"), Damage());
        int Damage() => game.King.Require<PlayerMeleeAttackController>().MeleeAttackDamage;
        bool Shows() => game.King.Owner.FindInTree(hammer.id)!.IsActive;

        game.EquipGear(hammer);
        Assert.True(Shows() && Damage() > plain);
        // Mounting may give the king another appearance, so the piece is looked for again in his
        // tree.
        PlayerSpawnerController.Instance!.ForceSetMountInLevel();
        game.Wait(0.1f);
        Assert.True(Shows());

        game.ScrapGear(hammer);
        Assert.Equal((false, plain, $"{plain}"), (Shows(), Damage(), game.KingPanel.DamageText.Text));
        Assert.True(game.KingPanel.ShopRedirectContainer.IsActive);
    }

    [Fact]
    public void Upgrades_cost_blueprints_outlast_a_crash_and_are_partly_refunded_only_on_a_yes()
    {
        var sword = GrantGear("knight_sword");
        game.EquipGear(sword);
        // Pays for exactly two upgrades, 10 and then 15 blueprints, which leaves 0 towards the
        // next price of 20.
        Inventory.AddStacks(Blueprint, 10 + 15);
        Assert.True(game.KingPanel.GearUpgradeNotification.IsActive);

        // No save or close is asked for before the new start, so the levels must have been kept by
        // the upgrades themselves.
        game.UpgradeGear(sword).UpgradeGear(sword).Start().Settle();
        game.InspectGear(sword).Tap("trash", "no");
        var window = GearEquipPanelController.Instance!;
        Assert.Equal(("3/11", "0/20"), (window.ItemLevelText.Text, window.UpgradeRequirement.Text));
        Assert.Null(Tappable("upgrade"));

        game.Tap("trash", "yes");
        // The answer "no" left the sword in place. After "yes" there are 100 blueprints for the
        // piece plus 3 and 4 for the upgrades that cost 10 and 15; none were left before.
        Assert.Equal(100 + 3 + 4, game.Count(Blueprint));
        Assert.Empty(Inventory.GetAllGears());
    }

    [Fact]
    public void The_window_stays_on_its_piece_when_a_chest_reorders_the_list_behind_it()
    {
        var sword = GrantGear("knight_sword", level: 8);
        Inventory.AddStacks(Blueprint, 9999);
        game.InspectGear(sword);
        // Being epic, this piece moves ahead of the sword in the list. A window that remembered a
        // position instead of the piece would now upgrade the wrong one.
        var newcomer = GrantGear("sun_blade", Rarity.Epic);

        game.Tap("upgrade", "upgrade");

        // Levels count from 0 and are shown one higher, so 10 is the last of the 11 and two
        // upgrades from 8 reach it. Blueprints are plentiful, so it is the limit that removes the
        // button.
        Assert.Equal((10, 0), (sword.level, newcomer.level));
        Assert.Equal("MAX", GearEquipPanelController.Instance!.UpgradeRequirement.Text);
        Assert.Null(Tappable("upgrade"));
    }

    /// <summary>
    /// The radius is multiplied by 100 and the delay by 1000. The fraction is cut before
    /// shortening: 1555.9 becomes 1555 and then 1.55K.
    /// </summary>
    [Theory]
    [InlineData(StatType.Damage, 12.9f, "12")]
    [InlineData(StatType.Health, 1555.9f, "1.55K")]
    [InlineData(StatType.HarvestRadius, 1.25f, "125")]
    [InlineData(StatType.AttackDelay, 0.5f, "500")]
    public void A_stat_is_scaled_and_cut_to_a_whole_number(StatType stat, float value, string text) =>
        Assert.Equal(text, StatHolder.FormatValue(stat, value));

    [Fact]
    public void The_window_lists_what_rarer_pieces_would_bring_as_locked()
    {
        game.InspectGear(GrantGear("knight_sword", Rarity.Uncommon));
        var window = GearEquipPanelController.Instance!;

        // A locked stat is recognised by its blank value. An uncommon sword shows two stats and
        // leaves three to rarer pieces; of the four rarity rows one is unlocked.
        Assert.Equal(
            [false, false, true, true, true],
            window.StatHolderContainer.GetAllInTree<StatHolder>().Select(row => row.StatValue!.Text == ""));
        Assert.Equal(
            [false, true, true, true],
            window.RarityStatHolderContainer.GetAllInTree<RarityStatHolder>().Select(row => row.LockedState.IsActive));
    }

    [Fact]
    public void A_plain_row_shows_a_tome_by_its_icon_name_and_effect_and_ignores_an_unknown_one()
    {
        Image icon = new();
        // The starting texts make it visible that an unknown tome leaves the row untouched instead
        // of blanking it.
        Label name = new("authored"), value = new("authored");
        var row = new StatHolder { StatIcon = icon, StatName = name, StatValue = value, LockedColor = default, UnlockedColor = default };
        new SceneObject("canvas").With(new Canvas(), new SceneObject("row").With(
            row, new SceneObject("icon").With(icon), new SceneObject("name").With(name), new SceneObject("value").With(value))).Spawn();
        var axe = Inventory.CreateGearInstance("woodcutter_axe", Rarity.Common);
        RuntimeTomeStat Tome(string id) => new(axe, DataLoader.Instance.GetGearData(axe.id)!, id, 1.5f, 0);

        row.Init(Tome("no_such_tome"));
        Assert.Equal((null, "authored", "authored"), (icon.Sprite, name.Text, value.Text));
        row.Init(Tome("damage"));
        Assert.Equal((DataLoader.Instance.GetIcon("tome_damage"), "Tome of Might", "+22.5%"), (icon.Sprite, name.Text, value.Text));
        // Without this check the comparison above would also pass if the icon were missing on both
        // sides.
        Assert.NotNull(icon.Sprite);
    }

    /// <summary>
    /// The multiplier scales the tome's own value: 22.5% at 1.5 means a base of 15%. A count is cut
    /// to a whole number, so 1.9 gives +1. An id that the data lacks makes First throw.
    /// </summary>
    [Theory]
    [InlineData("damage", 1.5f, "+22.5%")]
    [InlineData("gear_cooldown", 1.6f, "+6%")]
    [InlineData("gear_projectile_count", 1.9f, "+1")]
    [InlineData("gear_regen", 1, "+1%")]
    public void The_shipped_tomes_read_as_they_are_meant(string id, float multiplier, string text) =>
        Assert.Equal(text, StatHolder.GetTomeStatValue(DataLoader.Instance.CombatTomeData.First(tome => tome.id == id), multiplier));
}
