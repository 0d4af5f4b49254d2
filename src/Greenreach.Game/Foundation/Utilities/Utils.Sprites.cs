namespace Greenreach.Game.Foundation.Utilities;

public static partial class Utils
{
    private const string EffectsSortingLayer = "VFX";

    /// <summary>The icon of that name among the resources, or null.</summary>
    public static Sprite? GetIcon(string name)
    {
        var icons = PerApp.Get<IconCache>();
        if (icons.TryGetValue(name, out var icon))
            return icon;

        var path = $"Icons/{name}.svg";
        return icons[name] = App.Current.Host.Resources.Contains(path) ? new SvgSprite(path) : null;
    }

    /// <summary>The sprites on the object and below it, switched off or not, its own first.</summary>
    public static List<SpriteView> GetSpriteRenderers(SceneObject target) => [.. target.GetAllInTree<SpriteView>()];

    public static void SetSpriteRenderer(SceneObject target, bool enable)
    {
        foreach (var sprite in GetSpriteRenderers(target))
            sprite.Enabled = enable;
    }

    /// <summary>Moves the sprites to a layer, all but those of effects.</summary>
    public static void SetSpriteRendererSortingLayer(SceneObject target, string sortingLayer)
    {
        foreach (var sprite in GetSpriteRenderers(target).Where(sprite => sprite.SortingLayer != EffectsSortingLayer))
            sprite.SortingLayer = sortingLayer;
    }

    private sealed class IconCache : Dictionary<string, Sprite?>;
}
