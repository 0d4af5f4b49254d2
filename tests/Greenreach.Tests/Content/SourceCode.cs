namespace Greenreach.Tests.Content;

/// <summary>For checks of the keys and ids that the game's code spells out.</summary>
internal static class SourceCode
{
    public static IEnumerable<FileInfo> Files =>
        Root.GetDirectories("src").Single().EnumerateFiles("*.cs", SearchOption.AllDirectories);

    /// <summary>The folder of the repository, which holds the solution.</summary>
    public static DirectoryInfo Root
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(folder.FullName, "Greenreach.slnx")))
                folder = folder.Parent!;
            return folder;
        }
    }
}
