/*
 * Checks the arithmetic of trade recipes on a small made-up table, without starting a game. The
 * rig supplies the trader's rows, and the building walks them to break a good down, convert a
 * resource into goods, or unlock a good with its parts. A and B are basic; X, Y and Z are made.
 */
using Greenreach.Game.Camp.Trader;
using Greenreach.Tests.Game.Foundation;

namespace Greenreach.Tests.Game.Camp.Trader;

public sealed class RecipeTests : IDisposable
{
    private readonly DataRig rig = new DataRig().WithRows(
        "TRADER",
        "itemId=X component1=A amount1=2 component2=Y amount2=1",
        "itemId=Y component1=A amount1=3 component2=B amount2=1",
        "itemId=Z component1=Y amount1=2");

    private readonly TraderBuilding trader = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// X is 2 A and one Y, and Y is 3 A and 1 B, which gives A5 B1. Z is two Y, so A6 B2. A has no
    /// recipe and gives an empty list.
    /// </summary>
    [Theory]
    [InlineData("X", "A5 B1")]
    [InlineData("Z", "A6 B2")]
    [InlineData("A", "")]
    public void A_good_breaks_down_through_the_goods_it_is_made_of(string good, string basics) => Assert.Equal(
        basics, string.Join(' ', trader.BreakdownTradeItemToBasicResources(good).Select(part => $"{part.id}{part.amount}")));

    /// <summary>
    /// One X holds 5 A in all, so 11 A make 2 and 4 A give null instead of a count of 0. Y is not
    /// basic and B is not made, so both give null.
    /// </summary>
    [Theory]
    [InlineData("A", 11, "X", 2)]
    [InlineData("A", 4, "X", null)]
    [InlineData("Y", 9, "X", null)]
    [InlineData("A", 9, "B", null)]
    public void A_resource_converts_into_whole_goods_only(string from, int amount, string to, int? goods) => Assert.Equal(
        goods is { } count ? new ResourceMap(to, count) : null, trader.ConvertBasicResourceToTradeItem(from, amount, to));

    [Fact]
    public void Unlocking_a_good_unlocks_the_goods_in_it_and_nothing_else()
    {
        // Y comes with X because it is a part of it. Z stays locked although it is made of Y, and
        // so do the basic A and B.
        trader.UnlockItem("X");

        Assert.Equal("XY", string.Concat("ABXYZ".Where(item => trader.IsItemUnlocked($"{item}"))));
    }
}
