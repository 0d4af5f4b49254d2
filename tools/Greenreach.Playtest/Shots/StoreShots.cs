/*
 * Goes through the store in one game: the HUD with its stock, three shelves, an opened chest and a
 * purchase beyond the gems in hand. The stock added at the start has to cover the earlier steps
 * and still run short at the last.
 */
using Greenreach.Content;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Playtest.Driving;

namespace Greenreach.Playtest.Shots;

/// <summary>Every shelf of the store, a purchase, and what a lack of gems leads to.</summary>
public sealed class StoreShots : IShotSet
{
    public void Take(IShotCamera camera)
    {
        var game = camera.NewGame().StartAtLevel(8).Settle();
        InventoryController.Instance.AddStacks(Items.Gems, 250);
        InventoryController.Instance.AddStacks(Items.KeyGold, 2);
        game.Wait(1);
        camera.Snap("hud");
        Browse(game, camera);

        game.Tap(game.Pack("chest_silver").PurchaseButton).UntilRewardsDealt().Wait(1.5f);
        camera.Snap("chest-opened");
        // The rewards are collected first, to clear the panel before the store is used again.
        game.CollectRewards().BuyPack("gems_handful").Wait(2).BuyPack("daily_gear_epic").UntilGemPacks();
        camera.Snap("too-few-gems");
    }

    private static void Browse(GameDriver game, IShotCamera camera)
    {
        // The scroll view is reached as the parent of the list's container; Require expects it on
        // that very object.
        var list = game.OpenStore().Wait(0.5f).Store.ScrollListContainer.Parent!.Require<ScrollView>();
        foreach (var (shelf, share) in new[] { ("gear", 0), ("supplies", 0.65f), ("gems", 1) })
        {
            // The share is of the full scroll range: with a range of 1000, 0.65 scrolls to 650.
            list.Scrolled = share * list.MaxScrolled;
            game.Wait(0.3f);
            camera.Snap(shelf);
        }
    }
}
