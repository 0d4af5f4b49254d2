using System.Text.RegularExpressions;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Trader;
using Greenreach.Playtest.Driving;
using Newtonsoft.Json.Linq;

namespace Greenreach.Playtest.Mischief;

/// <summary>Looks for numbers that cannot be: in what the player holds, on the screen and in the save.</summary>
public static partial class Counts
{
    public static void CheckInPlay()
    {
        foreach (var (item, count) in InventoryController.Instance.CollectedHarvestProduces)
        {
            if (count < 0)
                throw Impossible($"The player holds {count} {item}.");
        }

        if (GameDriver.Texts().FirstOrDefault(text => ImpossibleText().IsMatch(text)) is { } shown)
            throw Impossible($"A label reads \"{shown}\".");
        if (PlayerController.Instance is { } king && !float.IsFinite(king.Position.Length()))
            throw Impossible($"The king is at {king.Position}.");
    }

    public static void CheckSaved(IPreferences preferences)
    {
        var numbers = JObject.Parse(preferences.Get(SaveKeys.Preferences.Mirror, "{}")).Descendants()
            .Where(value => value.Type is JTokenType.Integer or JTokenType.Float);
        if (numbers.FirstOrDefault(number => (double)number is not >= 0 && !MayBeNegative(number)) is { } negative)
            throw Impossible($"The save holds {negative} as {negative.Path}.");
    }

    // A time below 0 marks a finished trade, and -1 is the place before the first in a cycle of chests.
    private static bool MayBeNegative(JToken number) => number.Parent is JProperty { Name: nameof(ActiveTrade.time) }
        || ((double)number == -1 && number.Path.StartsWith(SaveKeys.PackPurchased("chest_")));

    private static Finding Impossible(string what) => new(FindingKind.NegativeCount, what);

    // A lone "-5" is damage or a payment, but a time or a share is never negative.
    [GeneratedRegex(@"-\d+ ?[:/dhms]|[:/] ?-\d|NaN|Infinity|∞")]
    private static partial Regex ImpossibleText();
}
