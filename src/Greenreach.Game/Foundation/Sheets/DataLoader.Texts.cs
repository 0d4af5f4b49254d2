using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Greenreach.Game.Foundation.Sheets;

public sealed partial class DataLoader
{
    public const string locDataPath = "Data/Localization/{0}";

    private readonly Dictionary<string, string> texts = [];

    /// <summary>The texts of the current language, by key.</summary>
    public IReadOnlyDictionary<string, string> LocalizationData => texts;

    /// <summary>The path of a language's list of texts, or with "key" that of the list of keys that they pair with.</summary>
    public static string TextListPath(string code) => string.Format(locDataPath, $"LOCALIZATION_{code.ToUpperInvariant()}");

    public void ReloadLocalizationData() => LoadLocalizationData();

    public bool TryGetLocalized(string key, [NotNullWhen(true)] out string? value) => texts.TryGetValue(key, out value);

    public bool TryGetLocalized(string key, [NotNullWhen(true)] out string? value, params ReadOnlySpan<object?> args)
    {
        value = TryGetLocalized(key, out var format) ? string.Format(CultureInfo.CurrentCulture, format, args) : null;
        return value is not null;
    }

    public string GetLocalized(string key) => TryGetLocalized(key, out var text) ? text : key;

    public string GetLocalized(string key, params ReadOnlySpan<object?> args) =>
        TryGetLocalized(key, out var text, args) ? text : key;

    /// <summary>0 for a code that is not on offer.</summary>
    public int GetLanguageDefinitionIndexByCode(string code) =>
        GameConfig.Instance.Languages.Index().FirstOrDefault(language => language.Item.Code == code).Index;

    private static string[] ReadTextList(string code)
    {
        var path = TextListPath(code);
        var list = (GameConfig.Instance.TextLists ?? App.Current.Host.Resources).ReadText(path);
        return CSVReader.ReadPreprocessedArray(list ?? throw new SheetException(path, "the text list is missing"));
    }

    // Nothing is cleared first, so the keys that a short list leaves out keep the texts they had.
    private void LoadLocalizationData()
    {
        foreach (var (key, text) in ReadTextList("key").Zip(ReadTextList(LocalizationService.CurrentLanguage)))
            texts[key] = text;
    }
}
