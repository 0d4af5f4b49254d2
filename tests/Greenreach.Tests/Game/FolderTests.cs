using System.Text.RegularExpressions;
using Greenreach.Tests.Content;

namespace Greenreach.Tests.Game;

/// <summary>Holds the folders of the game to the table in docs/architecture.md of which may lean on which.</summary>
public sealed partial class FolderTests
{
    private const string Heading = "## How the folders lean on each other";

    /// <summary>Where global usings are declared for the whole game.</summary>
    private static readonly string[] Projects =
        ["Directory.Build.props", "Directory.Build.targets", "src/Greenreach.Game/Greenreach.Game.csproj"];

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
        foreach (var project in Projects)
        {
            var usings = ProjectUsing().Matches(File.ReadAllText(Path.Combine(SourceCode.Root.FullName, project)));
            faults.AddRange(usings.Where(static match => match.Groups[2].Success && Root().IsMatch(match.Groups[1].Value))
                .Select(match => $"{project} names the root of the game as {match.Groups[2].Value}, which hides the folders"));
            var named = usings.SelectMany(match => Named(match.Groups[1].Value, folders)).ToList();
            foreach (var folder in folders)
                Check(project, folder, named);
        }

        foreach (var file in Game.EnumerateFiles("*.cs", SearchOption.AllDirectories))
        {
            var path = Path.GetRelativePath(Game.FullName, file.FullName).Replace('\\', '/');
            if (!path.Contains('/'))
                continue;

            var code = Code(File.ReadAllText(file.FullName));
            faults.AddRange(RootAlias().Matches(code).Select(alias =>
                $"{path} names the root of the game as {alias.Groups[1].Value}, which hides the folders"));
            Check(path, path[..path.IndexOf('/')], Named(code, folders));
            var global = GlobalUsing().Matches(code).SelectMany(match => Named(match.Value, folders)).ToList();
            foreach (var folder in folders)
                Check($"the global using of {path}", folder, global);
        }

        Faults.None(faults);
    }

    /// <summary>A file that declared another folder's namespace could lean on what it may not without naming it.</summary>
    [Fact]
    public void Each_file_of_the_game_declares_the_namespace_of_its_folder()
    {
        Faults.None(
            from file in Game.EnumerateFiles("*.cs", SearchOption.AllDirectories)
            let path = Path.GetRelativePath(Game.FullName, file.FullName).Replace('\\', '/')
            let slash = path.LastIndexOf('/')
            let folder = slash < 0 ? null : "Greenreach.Game." + path[..slash].Replace('/', '.')
            let declared = Namespace().Matches(Code(File.ReadAllText(file.FullName))).Select(static name => name.Groups[1].Value)
            where folder is null || !declared.SequenceEqual([folder])
            select folder is null
                ? $"{path} lies in no folder of the game"
                : $"{path} declares {(declared.Any() ? string.Join(" and ", declared) : "no namespace")}, not {folder}");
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

    // Its attributes in any order; an alias or a static using counts as the namespace or type that it includes.
    [GeneratedRegex("""<Using\b(?=[^>]*\bInclude="([^"]+)")(?:[^>]*\bAlias="([^"]+)")?[^>]*>""")]
    private static partial Regex ProjectUsing();

    // An alias of the game's root, or of the root of all our code, through which a name need not say its folder.
    [GeneratedRegex(@"\busing\s+(\w+)\s*=\s*(?:global::)?(?:Greenreach(?:\.Game)?|Game)\s*;")]
    private static partial Regex RootAlias();

    [GeneratedRegex(@"^(?:global::)?Greenreach(?:\.Game)?$")]
    private static partial Regex Root();

    [GeneratedRegex(@"^\s*namespace\s+([\w.]+)", RegexOptions.Multiline)]
    private static partial Regex Namespace();

    [GeneratedRegex(@"^\|\s*`(\w+)`\s*\|([^|]*)\|", RegexOptions.Multiline)]
    private static partial Regex TableRow();

    [GeneratedRegex(@"`(\w+)`")]
    private static partial Regex BacktickedName();
}
