namespace Greenreach.Game.Foundation.Utilities;

/// <summary>Amounts and times as the player reads them, in the device's number format.</summary>
public static class ConversionUtils
{
    private const int Thousand = 1000;

    private static readonly string[] PredefinedSuffixes = ["", "K", "M", "B", "T", "aa", "ab"];

    /// <summary>1999 as "1.99K": cut off, never rounded up, so that it never shows more than there is.</summary>
    public static string ToAA(long value, int maxFractionalDigits)
    {
        // In binary floating point 1.15 lies just below itself, and would be cut to 1.14.
        decimal shown = value;
        var power = 0;
        for (; shown >= Thousand; power++)
            shown /= Thousand;

        shown = Math.Round(shown, maxFractionalDigits, MidpointRounding.ToNegativeInfinity);
        return shown.ToString("0." + new string('#', maxFractionalDigits)) + PredefinedSuffixes[power];
    }

    /// <summary>"25:01:01".</summary>
    public static string ToTimer(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return $"{(int)span.TotalHours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";
    }

    /// <summary>The two largest units: "1d 01h", "01h 00m" or "00m 59s".</summary>
    public static string ToDynamicTimer(int seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { Days: > 0 } span => $"{span.Days}d {span.Hours:D2}h",
        { Hours: > 0 } span => $"{span.Hours:D2}h {span.Minutes:D2}m",
        var span => $"{span.Minutes:D2}m {span.Seconds:D2}s",
    };

    /// <summary>"02:05"; whole hours are left out.</summary>
    public static string ToShortTimer(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return $"{span.Minutes:D2}:{span.Seconds:D2}";
    }

    /// <summary>"2.5s".</summary>
    public static string ToSecondsTimer(float seconds) => $"{seconds:F1}s";

    /// <summary>To the nearest multiple, half way going up; a negative number goes towards zero.</summary>
    public static float MRound(float number, float multiple)
    {
        if (multiple == 0)
            return number;

        var remainder = number % multiple;
        return remainder >= multiple / 2 ? number + (multiple - remainder) : number - remainder;
    }

    /// <inheritdoc cref="MRound(float, float)"/>
    public static int MRound(int number, int multiple) => multiple == 0 ? number : (int)MRound((float)number, multiple);
}
