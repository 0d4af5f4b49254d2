namespace Greenreach.Game.Foundation.Localization;

/// <param name="Name">As the settings show it, in the language itself.</param>
/// <param name="SystemLanguage">The device language that it stands for, as its two ISO letters.</param>
/// <param name="Code">Names its text list, and is what the save holds.</param>
public sealed record LanguageDefinition(string Name, string SystemLanguage, string Code);
