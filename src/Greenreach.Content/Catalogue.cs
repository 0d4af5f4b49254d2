using Greenreach.Content.Screens.Labels;

namespace Greenreach.Content;

/// <summary>Everything that the rules create by id. Each feature keeps its own list, and has one line here for it.</summary>
public static class Catalogue
{
    public static IReadOnlyList<TemplateMap.Template> Templates() =>
    [
        .. FlyingIcon.Templates,
    ];

    public static IReadOnlyList<VFXMap> Effects() =>
    [
    ];

    public static IReadOnlyList<ContextUIMap> Labels() =>
    [
        .. FloatingTexts.Labels,
    ];
}
