namespace Greenreach.Game.Foundation.Localization;

/// <summary>Which language the game speaks: the player's choice, else the device's, else the first on offer.</summary>
public static class LocalizationService
{
    /// <summary>Raised once the texts of the new language are loaded.</summary>
    public static Signal onLanguageChange => PerApp.Get<State>().LanguageChanged;

    public static string CurrentLanguage
    {
        get
        {
            var saved = Database.Instance.GetData(SaveKeys.Language, "");
            return IsLanguageAvailable(saved) ? saved : GetSystemLanguage();
        }
        set
        {
            Database.Instance.SetData(SaveKeys.Language, value, save: true);
            DataLoader.Instance.ReloadLocalizationData();
            onLanguageChange.Raise();
        }
    }

    private static IReadOnlyList<LanguageDefinition> Languages => GameConfig.Instance.Languages;

    public static bool IsLanguageAvailable(string? code) =>
        !string.IsNullOrEmpty(code) && Languages.Any(language => language.Code == code);

    public static string GetSystemLanguage()
    {
        var spoken = App.Current.Host.Device.Culture.TwoLetterISOLanguageName;
        return (Languages.FirstWith(static language => language.SystemLanguage, spoken) ?? Languages[0]).Code;
    }

    private sealed class State
    {
        public Signal LanguageChanged { get; } = new();
    }
}
