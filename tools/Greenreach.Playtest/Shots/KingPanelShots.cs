/*
 * Takes one game through the king's panel in four steps: unlocking it, training stats, filling and
 * wearing gear, and merging. The steps share the game and the inventory and must run in this
 * order, since each needs the panel, stock or open state that the one before it left. Gear and
 * items are granted directly rather than earned.
 */
using Greenreach.Content;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.King;
using Greenreach.Playtest.Driving;
using static Greenreach.Game.Hud.KingPanel.KingUpgradePanel;
using static Greenreach.Playtest.Driving.GameDriver;

namespace Greenreach.Playtest.Shots;

/// <summary>The king's panel from the day it opens to a hoard of two hundred pieces, and his gear in the world.</summary>
public sealed class KingPanelShots : IShotSet
{
    private const int Hoard = 200;

    private static InventoryController Inventory => InventoryController.Instance;

    public void Take(IShotCamera camera)
    {
        var game = camera.NewGame().StartAtLevel(4).Settle();
        Unlock(game, camera);
        Train(game, camera);
        Dress(game, camera);
        Merge(game, camera);
    }

    private static void Unlock(GameDriver game, IShotCamera camera)
    {
        game.GainLevel().UntilKingUnlock().Wait(0.6f);
        camera.Snap("unlock");
        // Stocked before the unlock is accepted, so the potions are there by the time the panel is
        // used.
        Inventory.AddStacks(Items.Potion, 60);
        game.AcceptKingUnlock().Wait(2).Settle();
        camera.Snap("hud");
    }

    private static void Train(GameDriver game, IShotCamera camera)
    {
        game.Tap(game.KingPanel.OpenButton).Wait(3);
        camera.Snap("steward");
        game.Settle().BuyStat(StatType.Health).BuyStat(StatType.Health);
        // Buys until the row refuses, so the picture has a stat that cannot be raised further
        // beside one that was bought just twice. The loop relies on each purchase bringing that
        // refusal nearer.
        while (game.StatRow(StatType.Damage).CanUpgrade())
            game.BuyStat(StatType.Damage);
        game.Wait(0.4f);
        camera.Snap("train");
        game.Tap("all stats");
        camera.Snap("all-stats");
        game.Tap("close").OpenKingPanel(KingTabType.Gear).Wait(0.5f);
        camera.Snap("no-gear");
    }

    private static void Dress(GameDriver game, IShotCamera camera)
    {
        var ids = DataLoader.Instance.GearData.Keys.ToList();
        // Mixes the pieces without chance, so the pictures repeat. Stepping by 7 reaches every id
        // unless their count is a multiple of 7. Rarity runs 0, 0, 1, 1, 2, 2, 3, 3, 4, so the
        // highest is half as common: piece 13 gets 13 % 9 / 2 = 2 and level 3.
        for (var i = 0; i < Hoard; i++)
            GrantGear(ids[i * 7 % ids.Count], (Rarity)(i % 9 / 2), level: i % 10);

        // A hoard comes in over many visits, and closing the panel once counts it as seen.
        game.CloseKingPanel().Wait(0.5f);
        var blade = GrantGear("sun_blade", Rarity.Rare, level: 11);
        Inventory.AddStacks(Items.Blueprint(GearType.Weapon), 300);
        game.OpenKingPanel().InspectGear(blade).Tap("upgrade");
        camera.Snap("upgrading");
        game.Wait(1).Tap("trash");
        camera.Snap("scrap");
        // Refuses the scrapping, because the blade is equipped next.
        game.Tap("no");
        camera.Snap("piece");
        game.Tap("equip");

        GearInstance[] outfit =
            [GrantGear("horned_helm", Rarity.Epic, 24), GrantGear("plate_armor", Rarity.Legendary, 50), GrantGear("war_horn")];
        game.OpenKingPanel();
        foreach (var piece in outfit)
            game.EquipGear(piece);
        game.Wait(2);
        camera.Snap("gear");
        // Granted now but worn only after the on-foot picture, which needs him without a mount.
        var unicorn = GrantGear("unicorn", Rarity.Uncommon, 3);
        game.CloseKingPanel().Wait(1);
        camera.Snap("world-on-foot");
        game.EquipGear(unicorn).Wait(2);
        camera.Snap("gear-mounted");
        PlayerSpawnerController.Instance!.ForceSetMountInLevel();
        game.CloseKingPanel().Wait(1);
        camera.Snap("world-mounted");
    }

    private static void Merge(GameDriver game, IShotCamera camera)
    {
        // Same piece and rarity, with levels counting up from 10, so the three can be told apart
        // and still merge.
        GearInstance[] three = [.. Enumerable.Range(10, PiecesInAMerge).Select(level => GrantGear("royal_crown", Rarity.Epic, level))];
        game.OpenKingPanel(KingTabType.Merge).Wait(0.5f);
        camera.Snap("merge");
        // Taps a piece from the top of the list before anything is chosen, to provoke the refusal;
        // the wait of 1.5 seconds afterwards keeps it out of the next picture.
        game.TapGear(game.KingPanel.ListedGear[0].GearInstance!).Wait(0.4f);
        camera.Snap("merge-refused");
        game.Wait(1.5f);
        // All but the last piece, leaving one place open for the picture. The last is then added
        // to complete the set, as the merge button needs it.
        game.ChooseForMerge(three[..^1]).Wait(0.3f);
        camera.Snap("merge-chosen");
        game.ChooseForMerge(three[^1]).Tap("merge").Wait(0.6f);
        camera.Snap("merging");
        game.Wait(1.6f);
        camera.Snap("merged");
        game.Tap("continue");
    }
}
