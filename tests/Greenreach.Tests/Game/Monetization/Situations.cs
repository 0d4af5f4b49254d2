/*
 * Extension methods on GameDriver that set up a paid offer and hand back its label, panel or
 * chest, for tests to press the button they want. Most start a game themselves at a suitable
 * level, while AtCards and AtBattleChest expect a battle already running. The camp and sea helpers
 * end with the king close enough for the world label to be attached, which Label then fetches.
 */
using Greenreach.Content;
using Greenreach.Content.Scenes.Home;
using Greenreach.Game.Camp.Cages;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Orders;
using Greenreach.Game.Combat.Panels;
using Greenreach.Game.Hud.WorldLabels;
using Greenreach.Game.World.Chests;
using Greenreach.Game.World.Sailing;
using Greenreach.Playtest.Driving;

namespace Greenreach.Tests.Game.Monetization;

/// <summary>Brings the king before something that asks for a video or for gems.</summary>
internal static class Situations
{
    private const int SailingLevel = 13;

    public static GameDriver Holding(this GameDriver game, string item, int amount)
    {
        // Adds the difference, which is negative when there is too much: from 50 to 30 adds -20.
        // The stock therefore ends at amount whatever it was.
        InventoryController.Instance.AddStacks(item, amount - game.Count(item));
        return game;
    }

    /// <summary>
    /// Needs a label already attached, so the king must be near first.
    /// </summary>
    public static T Label<T>(this Component thing)
        where T : ContextUI => thing.Require<ContextUIAttacher>().GetAttachedContextUI<T>()!;

    public static CageContextUI AtCage(this GameDriver game, bool forVideo)
    {
        game.StartWithKeep(4, 4);
        // Both kinds of cage must be in reach in this camp; First throws if the wanted kind is
        // missing.
        var cage = GameDriver.CagesInReach().First(cage => cage.IsRV == forVideo);
        game.WalkTo(cage).Settle();
        return cage.Label<CageContextUI>();
    }

    public static CageContextUI AtCastaway(this GameDriver game, bool forVideo)
    {
        game.StartAtSea(SailingLevel);
        Scene.Find<SailingCrateSpawnController>()!.SpawnWorker(game.King.Position + Vector3.UnitZ * 3);
        var castaway = Scene.Find<CageDrowningWorkerController>()!;
        (castaway.IsRV, castaway.WorkerCount) = (forVideo, 1);
        // The kind and worker count are set before the king arrives, so the label he meets
        // reflects them.
        game.Wait(0.5f).WalkTo(castaway).Settle();
        return castaway.Label<CageContextUI>();
    }

    public static ChestRVController AtGiftChest(this GameDriver game, bool forVideo)
    {
        var chest = game.StartAtLevel(8, save => save.SetData(SaveKeys.RVChestSpawnCount, 1, save: true)).Settle().SummonGiftChest();
        if (forVideo)
        {
            // The camp's spawner prices every chest in gems.
            chest.IsHC = false;
            // The label was built for a gem price, so it is attached anew to pick up the change.
            chest.Require<ContextUIAttacher>().DeattachContextUI();
            chest.Require<ContextUIAttacher>().AttachContextUI();
        }

        game.StandAt(chest);
        return chest;
    }

    public static OrderBoxContextUI Before(this GameDriver game, OrderBox box)
    {
        // Four units short of the box is near enough for its label.
        game.PlaceKing(box.Position - Vector3.UnitZ * 4).Wait(1).Settle();
        return box.Label<OrderBoxContextUI>();
    }

    public static OrderBoxContextUI AtDungeonFee(this GameDriver game) =>
        game.StartAtLevel(CampPlan.DungeonGate.Level).Settle().Before(game.DungeonGate.OrderBox);

    public static GameDriver TradingPlanks(this GameDriver game) =>
        game.StartAtLevel(CampPlan.Trader.Level, save => save.SetData(SaveKeys.TraderUnlock(Items.Planks), true, save: true))
            .Settle().Holding(Items.Wood, 1000).StartTrade(Items.Planks, batch: true);

    public static CombatAbilitySelectionPanelController AtCards(this GameDriver game)
    {
        // The new battle level is what deals the cards.
        game.GainBattleLevel().UntilCardsDealt();
        return GameDriver.CardPanel;
    }

    public static CombatChestOfferPanelController AtBattleChest(this GameDriver game)
    {
        // Spawned right on the king, so the panel opens without a walk.
        TemplateMap.Instance.GetTemplate(TemplateIds.CombatChest).Spawn(game.King.Position);
        game.Wait(1.5f);
        return CombatChestOfferPanelController.Instance!;
    }
}
