/*
 * Reads the shipped text tables and checks them in two directions: each row has to hold a usable
 * text for each language, and each dotted key in the source code has to lead to a row. Faults are
 * listed by key or by file.
 */
using System.Text;
using System.Text.RegularExpressions;
using Greenreach.Content.Texts;
using Greenreach.Tests.Game.Foundation;

namespace Greenreach.Tests.Content;

/// <summary>The part of the content check that looks at the texts. It finds new tables and keys by itself.</summary>
public sealed partial class TextCheck : IDisposable
{
    private readonly DataRig rig = new();
    private readonly IReadOnlyList<SheetRow> rows = new TextTables(AssetFolder.Shipped).Rows;

    private IEnumerable<string> Keys => rows.Select(row => row.Text("key"));

    public void Dispose() => rig.Dispose();

    [Fact]
    public void No_key_is_doubled() => Faults.None(Faults.Doubled(Keys));

    /// <summary>
    /// The first language sets the placeholders that the others must match.
    /// </summary>
    [Fact]
    public void Every_text_is_there_in_every_language_with_the_same_placeholders() => Faults.None(
        from row in rows
        let texts = GameConfig.Instance.Languages.Select(language => row.Text(language.Code)).ToList()
        where texts.Any(text => string.IsNullOrWhiteSpace(text) || !IsFormat(text))
            || texts.Any(text => !PlaceholdersOf(text).SetEquals(PlaceholdersOf(texts[0])))
        select $"{row.Text("key")}: {string.Join(" | ", texts)}");

    /// <summary>
    /// The key Shop.Buy.Title makes Shop, Shop.Buy and itself known, so a literal "Shop.Buy" passes
    /// and "Shop.Bu" does not.
    /// </summary>
    [Fact]
    public void Every_key_that_the_code_spells_out_has_a_text()
    {
        // The code may name only the start of a key, and add the rest.
        var known = Keys.Select(key => key.Split('.'))
            .SelectMany(words => words.Select((_, last) => string.Join('.', words[..(last + 1)])))
            .ToHashSet();

        Faults.None(
            from file in SourceCode.Files
            from literal in DottedKey().Matches(File.ReadAllText(file.FullName))
            where !known.Contains(literal.Value)
            select $"{file.Name}: {literal.Value}");
    }

    /// <summary>
    /// The pattern stops after the number, so {0} and {0:N0} count as the same. Order and repeats
    /// do not matter.
    /// </summary>
    private static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// Parse throws on a stray brace, which would also break the text when it is filled in.
    /// </summary>
    private static bool IsFormat(string text) => Record.Exception(() => CompositeFormat.Parse(text)) is null;

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Takes whole literals whose first two words begin with a capital, but not those in a cref
    /// attribute.
    /// </summary>
    [GeneratedRegex("""(?<=(?<!cref=)")[A-Z]\w*\.[A-Z]\w*(\.\w+)*(?=")""")]
    private static partial Regex DottedKey();
}
