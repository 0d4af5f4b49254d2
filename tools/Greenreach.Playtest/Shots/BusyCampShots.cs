using Greenreach.Content.Scenes.Home;
using Greenreach.Playtest.Saves;

namespace Greenreach.Playtest.Shots;

/// <summary>The camp of the first hour as the bot left it, with a chest that flies in among the labels by the keep and the quarry.</summary>
public sealed class BusyCampShots : IShotSet
{
    public void Take(IShotCamera camera)
    {
        var game = camera.NewGame(KeptSave.Early.CopyTo(new MemoryFolder())).Start().Settle().Wait(2).Settle();
        game.PlaceKing(CampPlan.Keep.OrderBox + new Vector3(1, 0, -7)).Wait(1).Settle();
        var gift = game.SummonGiftChest();
        game.Wait(0.6f);
        camera.Snap("keep-gift-flying");
        game.Wait(1.5f);
        camera.Snap("keep-gift-landed");
        game.StandAt(gift);
        camera.Snap("keep-gift-free");

        game.PlaceKing(CampFooting.Nearest(new Vector3(19, 0, -1), inland: 1)).Wait(1).Settle();
        gift = game.SummonGiftChest();
        game.Wait(2);
        camera.Snap("quarry-gift");
        game.StandAt(gift);
        camera.Snap("quarry-gift-free");
    }
}
