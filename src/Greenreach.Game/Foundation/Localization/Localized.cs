namespace Greenreach.Game.Foundation.Localization;

/// <summary>How the game gets the words that a player reads. A key without a text answers with itself.</summary>
public static class Localized
{
    public static string Text(string key) => DataLoader.Instance.GetLocalized(key);

    /// <summary>With {0}, {1} and so on filled in, in the device's number format.</summary>
    public static string Text(string key, params ReadOnlySpan<object?> args) => DataLoader.Instance.GetLocalized(key, args);
}
