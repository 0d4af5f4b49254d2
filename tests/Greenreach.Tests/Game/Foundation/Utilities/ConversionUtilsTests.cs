/*
 * Checks how amounts, times and rounded numbers are turned into short texts and values. The tests
 * call the static ConversionUtils with fixed input; the current culture is the one piece of shared
 * state, and it decides the decimal separator.
 */
using System.Globalization;

namespace Greenreach.Tests.Game.Foundation.Utilities;

public class ConversionUtilsTests
{
    /// <summary>
    /// xUnit builds a new instance for each case, so a culture set by one test does not reach the
    /// next.
    /// </summary>
    public ConversionUtilsTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    /// <summary>
    /// Digits are cut and not rounded, so 1999 gives 1.99K. After T come letter pairs, aa for 10^15
    /// and ab for 10^18. Negative amounts stay unshortened.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(-1500, "-1500")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1150, "1.15K")]
    [InlineData(1999, "1.99K")]
    [InlineData(2_500_000_000, "2.5B")]
    [InlineData(999_999_999_999_999, "999.99T")]
    [InlineData(1_000_000_000_000_000, "1aa")]
    [InlineData(long.MaxValue, "9.22ab")]
    public void Amounts_are_cut_off_exactly(long amount, string text) => Assert.Equal(text, ConversionUtils.ToAA(amount, 2));

    [Fact]
    public void Decimals_follow_the_device()
    {
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };

        Assert.Equal(("1,23K", "2,5s"), (ConversionUtils.ToAA(1234, 2), ConversionUtils.ToSecondsTimer(2.5f)));
    }

    /// <summary>
    /// 90,061 seconds are 25 h 1 min 1 s. The whole form lets hours run past 24, the dynamic one
    /// keeps the two largest units, and the brief one drops the hours.
    /// </summary>
    [Theory]
    [InlineData(59, "00:00:59", "00m 59s", "00:59")]
    [InlineData(3599, "00:59:59", "59m 59s", "59:59")]
    [InlineData(3725, "01:02:05", "01h 02m", "02:05")]
    [InlineData(90_061, "25:01:01", "1d 01h", "01:01")]
    public void Timers_show_the_units_that_suit_them(int seconds, string whole, string dynamic, string brief) => Assert.Equal(
        (whole, dynamic, brief),
        (ConversionUtils.ToTimer(seconds), ConversionUtils.ToDynamicTimer(seconds), ConversionUtils.ToShortTimer(seconds)));

    /// <summary>
    /// 7.5 is one and a half steps of 5 and goes up to 10. A step of 0 leaves the number as it is.
    /// </summary>
    [Theory]
    [InlineData(7, 5, 5)]
    [InlineData(7.5f, 5, 10)]
    [InlineData(-8, 5, -5)]
    [InlineData(7, 0, 7)]
    public void Rounding_to_a_multiple_goes_up_from_half_way(float number, float multiple, float rounded) =>
        Assert.Equal(rounded, ConversionUtils.MRound(number, multiple));
}
