/*
 * Follows chests from closed to opened in two games, one at level 2 for those on the land and one
 * at level 15 for the gift and gear chests, where the gift has to be opened before the gear chest
 * is summoned.
 */
using Greenreach.Content;
using Greenreach.Content.Scenes.Home;
using Greenreach.Game.Camp.Inventory;

namespace Greenreach.Playtest.Shots;

/// <summary>Chests on the rim of the land, and those that fly in.</summary>
public sealed class ChestsShots : IShotSet
{
    public void Take(IShotCamera camera)
    {
        var game = camera.NewGame().StartAtLevel(2).Settle().Wait(1);
        camera.Snap("arrows");

        var chest = game.ClosedChests().First();
        // Three quarters of the way from the origin: for a chest 20 out, the king stands 5 short
        // of it.
        game.PlaceKing(chest.Position * 0.75f).Wait(1);
        camera.Snap("closed");
        game.TryWalkTo(chest.Position, until: () => chest.Rewarded);
        game.Wait(1.6f);
        camera.Snap("opening");

        game = camera.NewGame().StartAtLevel(15).Settle().PlaceKing(CampPlan.KingSpawn + Vector3.UnitZ * 3).Wait(1);
        InventoryController.Instance.AddStacks(Items.Gems, 500);
        var gift = game.SummonGiftChest();
        game.Wait(0.6f);
        camera.Snap("gift-flying");
        game.Wait(1.5f);
        camera.Snap("gift-landed");
        game.StandAt(gift);
        camera.Snap("gift-free");

        var gear = game.OpenChest(gift).Wait(4).SummonGearChest();
        game.StandAt(gear);
        camera.Snap("gear");
        game.Tap("gems").UntilRewardsDealt().Wait(0.5f);
        camera.Snap("gear-opened");
    }
}
