namespace Greenreach.Engine.Hosting;

/// <summary>Resources read from a folder on disk.</summary>
public sealed class AssetFolder(string root) : IResources
{
    /// <summary>The assets that the build puts beside the program.</summary>
    public static AssetFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "assets"));

    public bool Contains(string path) => File.Exists(Path.Combine(root, path));

    public string? ReadText(string path) => Contains(path) ? File.ReadAllText(Path.Combine(root, path)) : null;

    public IReadOnlyList<string> List(string folder)
    {
        var directory = new DirectoryInfo(Path.Combine(root, folder));
        return directory.Exists
            ? [.. directory.EnumerateFiles().Select(file => $"{folder}/{file.Name}").Order(StringComparer.Ordinal)]
            : [];
    }
}
