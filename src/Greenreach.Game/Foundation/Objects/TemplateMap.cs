using ObjectTemplate = Greenreach.Engine.Scenes.Template;

namespace Greenreach.Game.Foundation.Objects;

/// <summary>The objects that the game makes at run time, by id.</summary>
public sealed class TemplateMap : ConfigAsset
{
    public static TemplateMap Instance => AssetSingleton<TemplateMap>.Required;

    public required IReadOnlyList<Template> templates { get; init; }

    /// <summary>The first entry with the id, or null.</summary>
    public Template? GetTemplateData(string id) => templates.FirstWith(static entry => entry.id, id);

    /// <summary>One of the id's variants, by chance.</summary>
    public ObjectTemplate GetTemplate(string id) =>
        Chance.Gameplay.Pick(GetTemplateData(id)?.templates ?? throw new KeyNotFoundException($"There is no template \"{id}\"."));

    public sealed record Template(string id, params ObjectTemplate[] templates);
}
