/*
 * Lays a dictionary of texts over the shipped files, so that a test can replace, add or hide one
 * by its path.
 */
namespace Greenreach.Tests.Game.Foundation;

/// <summary>The shipped files, with these texts in place of some.</summary>
public sealed class ResourceOverlay(Dictionary<string, string?> texts) : IResources
{
    public bool Contains(string path) => ReadText(path) is not null;

    /// <summary>
    /// A null text hides the shipped file: Contains is then false, though List still names the
    /// path.
    /// </summary>
    public string? ReadText(string path) => texts.TryGetValue(path, out var text) ? text : AssetFolder.Shipped.ReadText(path);

    public IReadOnlyList<string> List(string folder) =>
        [.. AssetFolder.Shipped.List(folder).Union(texts.Keys.Where(path => path.StartsWith($"{folder}/")))];
}
