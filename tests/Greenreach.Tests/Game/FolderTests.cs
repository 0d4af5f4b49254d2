using System.Text.RegularExpressions;
using Greenreach.Tests.Content;

namespace Greenreach.Tests.Game;

/// <summary>Holds the folders of the game to the table in docs/architecture.md of which may lean on which.</summary>
public sealed partial class FolderTests
{
    private const string Heading = "## How the folders lean on each other";

    private static DirectoryInfo Game => new(Path.Combine(SourceCode.Root.FullName, "src", "Greenreach.Game"));

    [Fact]
    public void Each_folder_of_the_game_names_only_the_folders_that_it_may_lean_on()
    {
        var table = AllowedFolders();
        var folders = Game.GetDirectories().Select(static folder => folder.Name).ToHashSet();
        List<string> faults =
        [
            .. folders.Except(table.Keys).Select(static folder => $"{folder} has no row in the table of docs/architecture.md"),
            .. table.Values.SelectMany(static names => names).Concat(table.Keys).Except(folders)
                .Select(static name => $"docs/architecture.md names {name}, which is no folder of the game"),
        ];

        void Check(string where, string leaning, IEnumerable<string> named) => faults.AddRange(
            from folder in named.Distinct()
            where folder != leaning && table.TryGetValue(leaning, out var allowed) && !allowed.Contains(folder)
            select $"{where} names {folder}, on which {leaning} may not lean");

        // A global using is an import of every file of the game.
        foreach (var project in new[] { "Directory.Build.props", "src/Greenreach.Game/Greenreach.Game.csproj" })
        {
            var named = ProjectUsing().Matches(File.ReadAllText(Path.Combine(SourceCode.Root.FullName, project)))
                .SelectMany(match => Named(match.Groups[1].Value, folders)).ToList();
            foreach (var folder in folders)
                Check(project, folder, named);
        }

        foreach (var file in Game.EnumerateFiles("*.cs", SearchOption.AllDirectories))
        {
            var path = Path.GetRelativePath(Game.FullName, file.FullName).Replace('\\', '/');
            if (!path.Contains('/'))
                continue;

            var code = Code(File.ReadAllText(file.FullName));
            Check(path, path[..path.IndexOf('/')], Named(code, folders));
            var global = GlobalUsing().Matches(code).SelectMany(match => Named(match.Value, folders)).ToList();
            foreach (var folder in folders)
                Check($"the global using of {path}", folder, global);
        }

        Faults.None(faults);
    }

    /// <summary>The rows of the table: each folder, and the folders that it may name.</summary>
    private static Dictionary<string, HashSet<string>> AllowedFolders()
    {
        var doc = File.ReadAllText(Path.Combine(SourceCode.Root.FullName, "docs", "architecture.md"));
        var start = doc.IndexOf(Heading, StringComparison.Ordinal);
        Assert.True(start >= 0, $"docs/architecture.md has no section \"{Heading}\".");
        var end = doc.IndexOf("\n## ", start + Heading.Length, StringComparison.Ordinal);
        return TableRow().Matches(doc[start..(end < 0 ? doc.Length : end)]).ToDictionary(
            static row => row.Groups[1].Value,
            static row => BacktickedName().Matches(row.Groups[2].Value).Select(static name => name.Groups[1].Value).ToHashSet());
    }

    /// <summary>
    /// The folders that some code names: in full, as <c>Greenreach.Game.Camp</c> (also after <c>global::</c>), or partly, as
    /// <c>Game.Camp.Trader</c> or <c>Camp.Trader</c> read within the game's namespaces, where <c>Trader</c> is a namespace or a
    /// type of that folder. So a property that bears a folder's name does not count.
    /// </summary>
    private static IEnumerable<string> Named(string code, HashSet<string> folders)
    {
        foreach (Match chain in DottedName().Matches(code))
        {
            var parts = chain.Value.Split('.');
            var full = parts is ["Greenreach", "Game", _, ..];
            var rest = full ? parts[2..] : parts is ["Game", _, ..] ? parts[1..] : parts;
            if (!folders.Contains(rest[0]))
                continue;

            if (full || (rest.Length > 1 && Within(rest[0], rest[1])))
                yield return rest[0];
        }
    }

    private static bool Within(string folder, string name)
    {
        var path = Path.Combine(Game.FullName, folder);
        return Directory.Exists(Path.Combine(path, name)) || File.Exists(Path.Combine(path, name + ".cs"))
            || Directory.EnumerateFiles(path, name + ".*.cs").Any();
    }

    /// <summary>The code without its comments and the text of its strings, where a folder's name means nothing.</summary>
    private static string Code(string source) =>
        CommentOrText().Replace(source, static match => match.Value.StartsWith('/') ? " " : "\"\"");

    // A comment; the text of a raw, verbatim, plain or interpolated string; a character.
    private const string Comment = @"//[^\n]*|/\*[\s\S]*?\*/";
    private const string Strings = """\$*"{3}[\s\S]*?"{3}|(?:\$@|@\$|@)"(?:[^"]|"")*"|\$?"(?:\\.|[^"\\\n])*["]""";
    private const string Character = @"'(?:\\.|[^'\\\n])+'";

    [GeneratedRegex(Comment + "|" + Strings + "|" + Character)]
    private static partial Regex CommentOrText();

    [GeneratedRegex(@"(?<![\w.])[A-Za-z_]\w*(?:\.[A-Za-z_]\w*)+")]
    private static partial Regex DottedName();

    [GeneratedRegex(@"^\s*global\s+using\b[^;]*;", RegexOptions.Multiline)]
    private static partial Regex GlobalUsing();

    [GeneratedRegex("""<Using\s+Include="([^"]+)"\s*/?>""")]
    private static partial Regex ProjectUsing();

    [GeneratedRegex(@"^\|\s*`(\w+)`\s*\|([^|]*)\|", RegexOptions.Multiline)]
    private static partial Regex TableRow();

    [GeneratedRegex(@"`(\w+)`")]
    private static partial Regex BacktickedName();
}
