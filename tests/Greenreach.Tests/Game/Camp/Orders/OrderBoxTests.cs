/*
 * Checks when the order box at the keep charges and what it takes from the king's inventory. Each
 * test starts the game with chosen player and keep levels and goods, puts or walks the king onto
 * the pad, and lets time pass. A king at rest charges the box, and once charged it moves goods to
 * the order in small bites. The tests then read the charge, the order's lines or the goods left
 * over.
 */
using Greenreach.Content;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Orders;

namespace Greenreach.Tests.Game.Camp.Orders;

public sealed class OrderBoxTests : IDisposable
{
    // What a player takes to set off again, once the tours that followed an upgrade are over or he has stopped for a look.
    private const float MomentToMoveOn = 1.5f;

    /// <summary>
    /// The test runner creates this class anew for each test, so each has its own game; it is
    /// started inside the test because the levels and goods differ.
    /// </summary>
    private readonly TestGame game = new();

    /// <summary>
    /// Looked up at each use, since the building exists only after the test has started the game.
    /// </summary>
    private OrderBox Box => game.Building("keep").OrderBox!;

    // Long enough for the box to charge and make its first few transfers.
    private static float WhileItPays => GameConfig.Instance.SinkResourcesActivationDelay + 1;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Goods_go_in_shrinking_bites_to_the_first_line_that_the_king_can_serve()
    {
        game.StartWithKeep(0, 0, (Items.Wood, 10), (Items.Stone, 3));
        var keep = game.Building("keep");
        // Iron comes first in the order but the king has none, so the box must pass over that line
        // to reach the wood.
        keep.OverrideOrder([new(Items.Iron, 5), new(Items.Wood, 100), new(Items.Stone, 50)], 0, 0);
        List<string> steps = [];
        keep.onOrderUpdate.Listen((_, line) => steps.Add($"{line.itemId} {line.currentAmount}"));

        game.PlaceKing(Box.Position).Wait(WhileItPays);

        // Each entry is the line's total after a bite: 10 wood go in as 4, 3 and 3, then 3 stone
        // as 2 and 1.
        Assert.Equal(["wood 4", "wood 7", "wood 10", "stone 2", "stone 3"], steps);
        Assert.False(InventoryController.Instance.Has(Items.Wood, 1));
    }

    [Fact]
    public void The_box_charges_only_under_a_king_at_rest_with_no_panel_open()
    {
        game.StartWithKeep(0, 0).PlaceKing(Box.Position).Wait(WhileItPays);
        Assert.Equal(1, Box.GetActivationPerc());

        var panel = game.Store;
        panel.Display();
        game.Wait(0.1f).Settle();
        // Opening a panel empties the charge although the king has not moved; after it closes,
        // charging starts over.
        Assert.Equal(0, Box.GetActivationPerc());
        panel.Close();
        game.Wait(WhileItPays);
        Assert.Equal(1, Box.GetActivationPerc());

        // Six frames of steering keep him within one unit of the box, so the charge is lost
        // through moving and not through leaving.
        for (var frame = 0; frame < 6; frame++)
            game.Steer(Vector3.UnitX);
        Assert.InRange(game.King.Position.FlatDistance(Box.Position), 0, 1);
        Assert.Equal(0, Box.GetActivationPerc());
    }

    [Fact]
    public void A_king_taken_off_the_box_at_rest_leaves_no_charge_on_it()
    {
        game.StartWithKeep(0, 0).PlaceKing(Box.Position).Wait(0.2f);
        // The charge has to be partly built here, or the check after he is taken away would prove
        // nothing.
        Assert.InRange(Box.GetActivationPerc(), 0.05f, 0.95f);

        game.PlaceKing(Box.Position - (Vector3.UnitZ * 8)).Wait(0.1f);

        Assert.Equal((0, false), (Box.GetActivationPerc(), Box.FillContainer.IsActive));
    }

    [Fact]
    public void A_king_who_finishes_the_keep_and_then_sets_off_keeps_what_he_saved_for_the_lumber_camp()
    {
        // The keep takes 80 wood and 30 stone; the other 51 and 17 are the savings that must still
        // be there at the end.
        game.StartWithKeep(playerLevel: 1, keepLevel: 1, (Items.Wood, 80 + 51), (Items.Stone, 30 + 17));
        var keep = game.Building("keep");

        // He stays on the pad for another 1.5 seconds after the tours, a pause in which the box
        // must not start taking his savings.
        game.PlaceKing(Box.Position).Until(() => keep.level == 2, "the keep to rise").Settle().Wait(MomentToMoveOn);
        game.WalkTo(Box.Position + new Vector3(-8, 0, -3));

        Assert.Equal((51, 17), (InventoryController.Instance.GetCount(Items.Wood), InventoryController.Instance.GetCount(Items.Stone)));
    }

    [Fact]
    public void A_king_who_stops_on_the_pad_on_his_way_and_walks_on_pays_nothing()
    {
        game.StartWithKeep(playerLevel: 2, keepLevel: 2, (Items.Wood, 51), (Items.Stone, 17));

        // The stop comes between two walks across the pad, so neither passing over it nor pausing
        // for 1.5 seconds may cost him goods.
        game.PlaceKing(Box.Position + new Vector3(8, 0, -3)).WalkTo(Box.Position).Wait(MomentToMoveOn)
            .WalkTo(Box.Position + new Vector3(-8, 0, -3));

        Assert.All(Box.OrderController!.CachedCurrentOrder, line => Assert.Equal(0, line.currentAmount));
    }

    // The king is drawn above his feet: his figure covers the pad while his feet stand on its near edge or its name. On a
    // far corner, where the level's medal lies, he stands on the pad.
    [Theory]
    [InlineData(0, -3.6f, true)]
    [InlineData(1.5f, -3, true)]
    [InlineData(0, 2, true)]
    [InlineData(2.2f, 2.2f, true)]
    [InlineData(-2.2f, 2.2f, true)]
    [InlineData(2.6f, -1, false)]
    [InlineData(0, -4.3f, false)]
    public void The_box_takes_goods_from_a_king_who_looks_to_stand_on_it(float east, float north, bool pays)
    {
        game.StartWithKeep(0, 0, (Items.Wood, 10));
        // Towards the near side the pad reaches beyond 3.6 but short of 4.3, further than the
        // figure's feet would suggest from the far corners at 2.2.
        game.PlaceKing(Box.Position + new Vector3(east, 0, north)).Wait(WhileItPays);

        Assert.Equal(pays, Box.OrderController!.CachedCurrentOrder[0].currentAmount > 0);
    }

    [Fact]
    public void A_locked_box_names_the_level_to_reach_and_leaves_the_king_his_goods()
    {
        game.StartWithKeep(playerLevel: 1, keepLevel: 2, (Items.Wood, 9)).PlaceKing(Box.Position).Wait(WhileItPays);

        Assert.Equal((true, false, "3"), (Box.LockedContainer.IsActive, Box.UnlockedContainer.IsActive, Box.OrderUnlockLevel.Text));
        // Both sides are checked: the 9 wood are still with the king, and the order has not
        // counted any either.
        Assert.True(InventoryController.Instance.Has(Items.Wood, 9));
        Assert.Equal(0, Box.OrderController!.CachedCurrentOrder[0].currentAmount);
    }
}
