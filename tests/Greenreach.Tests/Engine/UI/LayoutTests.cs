/*
 * Checks that a Layout given zero or negative columns throws while being constructed.
 */
namespace Greenreach.Tests.Engine.UI;

public class LayoutTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void A_grid_without_columns_is_refused_where_it_is_made(int columns) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new Layout { Columns = columns });
}
