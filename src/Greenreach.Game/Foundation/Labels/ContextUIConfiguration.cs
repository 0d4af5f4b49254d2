namespace Greenreach.Game.Foundation.Labels;

/// <summary>The label templates by id.</summary>
public sealed class ContextUIConfiguration : ConfigAsset
{
    public IReadOnlyList<ContextUIMap> map { get; init; } = [];

    public ContextUIMap? GetContextUI(string id) => map.FirstOrDefault(row => row.id == id);
}

/// <param name="ContextUi">A template with a <see cref="ContextUI"/> on its root.</param>
public sealed record ContextUIMap(string id, Template ContextUi);
