/*
 * Checks how an order accepts goods, announces them and is restored from the save. Place spawns an
 * order controller and gives it lines written as item:amount; Describe turns the lines back into
 * item:paid/target, so that results compare as text. Each test runs in its own camp game, which
 * the runner disposes of afterwards.
 */
using Greenreach.Game.Camp.Orders;

namespace Greenreach.Tests.Game.Camp.Orders;

public sealed class OrderTests : IDisposable
{
    private readonly TestGame game = TestGame.InCamp();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// New amounts for the same items keep the saved 2/5 and 0/3. Swapping the items or dropping
    /// one starts the new order from 0. An order that was paid in full stays, even when the new
    /// sheet asks for other items.
    /// </summary>
    [Theory]
    [InlineData("wood:9 stone:9", 2, "wood:2/5 stone:0/3")]
    [InlineData("stone:3 wood:5", 2, "stone:0/3 wood:0/5")]
    [InlineData("wood:5", 2, "wood:0/5")]
    [InlineData("iron:1 wheat:1", 5, "wood:5/5 stone:3/3")]
    public void A_saved_order_is_kept_while_it_asks_for_the_same_items_or_is_paid(string newSheet, int woodPaid, string expected)
    {
        var order = Place("wood:5 stone:3");
        order.AddToOrder("wood", woodPaid);
        // Applies to the case with 5 wood paid: the remaining stone is filled in as well, so that
        // the whole order counts as paid.
        if (order.CachedCurrentOrder[0].IsFilled())
            order.ForceCompleteOrder();

        game.Restart();

        Assert.Equal(expected, Describe(Place(newSheet)));
    }

    [Fact]
    public void Only_goods_that_change_a_line_are_taken_and_announced()
    {
        var order = Place("wood:5 stone:3");
        List<string> heard = [];
        OrderController.onGlobalOrderUpdate.Listen((_, line) => heard.Add(line.itemId));

        // Of 8 wood the line takes the 5 it needs and reports success. More wood, or iron that no
        // line asks for, changes nothing and returns false.
        Assert.True(order.AddToOrder("wood", 8));
        Assert.False(order.AddToOrder("wood", 1));
        Assert.False(order.AddToOrder("iron", 1));
        // Wood is already full, so completing the order announces stone alone.
        order.ForceCompleteOrder();

        Assert.Equal(["wood", "stone"], heard);
        Assert.Equal("wood:5/5 stone:3/3", Describe(order));
    }

    [Fact]
    public void A_locked_order_takes_nothing()
    {
        var order = Place("wood:5", unlockLevel: 1);

        // The camp is below the unlock level of 1, and the lock holds even against a forced
        // completion.
        order.ForceCompleteOrder();

        Assert.False(order.CanInteract());
        Assert.Equal("wood:0/5", Describe(order));
    }

    private static OrderController Place(string lines, int unlockLevel = 0)
    {
        // The fixed id ties a newly placed order to the one saved before a restart.
        var order = new SceneObject("order").With(new UniqueID(999_999), new OrderController()).Spawn().Require<OrderController>();
        var pairs = lines.Split(' ').Select(line => line.Split(':'));
        order.InitOrder([.. pairs.Select(pair => new Order(pair[0], int.Parse(pair[1])))], unlockLevel, 0, "");
        return order;
    }

    private static string Describe(OrderController order) =>
        string.Join(' ', order.CachedCurrentOrder.Select(line => $"{line.itemId}:{line.currentAmount}/{line.targetAmount}"));
}
