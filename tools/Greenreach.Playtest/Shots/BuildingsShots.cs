/*
 * Pictures the keep and its pad at several levels. Take first follows one upgrade in a single
 * game, from the ruin through the payment to the risen building, so its steps must stay in order.
 * Visit and PlainLabels then start a fresh game for each level they need.
 */
using Greenreach.Content;
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Screens.Buildings;

namespace Greenreach.Playtest.Shots;

/// <summary>The keep, from the first payment to a palace, with its pad and its label.</summary>
public sealed class BuildingsShots : IShotSet
{
    private static readonly Vector3 BeforeThePad = CampPlan.Keep.OrderBox + new Vector3(3, 0, -4.5f);

    public void Take(IShotCamera camera)
    {
        var game = camera.NewGame().StartWithKeep(0, 0, (Items.Wood, 10));
        var keep = game.Building(CampPlan.Keep.Id);
        game.WalkTo(BeforeThePad).Wait(1);
        camera.Snap("keep-ruin");
        // Stops at 7 paid, short of the 10 wood that the king was given, so the picture falls
        // within the payment.
        game.WalkTo(keep.OrderBox!).Until(() => keep.CachedCurrentOrder[0].currentAmount >= 7, "the wood to fly");
        camera.Snap("keep-paying");
        // The waits add up from the start of the animation: sinking at 0.6, rising at 1.6 and
        // risen at 2.3. A change to the animation's timing needs new waits.
        game.Until(() => keep.isAnimating, "the upgrade").Wait(0.6f);
        camera.Snap("keep-sinking");
        game.Wait(1);
        camera.Snap("keep-rising");
        game.Wait(0.7f);
        camera.Snap("keep-risen");

        Visit(camera, "keep-locked", playerLevel: 3, keepLevel: 4);
        Visit(camera, "keep-late", playerLevel: 18, keepLevel: 18);
        Visit(camera, "keep-finished", playerLevel: 30, keepLevel: 30);
        PlainLabels(camera);
    }

    private static void Visit(IShotCamera camera, string name, int playerLevel, int keepLevel)
    {
        camera.NewGame().StartWithKeep(playerLevel, keepLevel, (Items.Stone, 5000)).WalkTo(BeforeThePad).Wait(1);
        camera.Snap(name);
    }

    private static void PlainLabels(IShotCamera camera)
    {
        var game = camera.NewGame().StartWithKeep(playerLevel: 14, keepLevel: 14);
        var keep = game.Building(CampPlan.Keep.Id);
        var attacher = keep.OrderBox!.Require<ContextUIAttacher>();
        // The label is taken off before its id changes and attached again afterwards, so that the
        // new id takes effect.
        attacher.DeattachContextUI();
        attacher.ContextUIId = BuildingLabels.Order;
        attacher.AttachContextUI();
        keep.SetHighlightState(true);
        game.WalkTo(BeforeThePad).Wait(1);
        camera.Snap("order-with-video");
        game.WalkTo(keep.OrderBox.Position + new Vector3(-4.5f, 0, 5)).Wait(1);
        camera.Snap("king-behind-label");
    }
}
