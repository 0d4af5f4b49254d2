namespace Greenreach.Game.Foundation.Visuals;

/// <summary>Switches the shadows of a whole model.</summary>
public sealed class SetDropShadow : Component
{
    private MeshView[] meshRenderers = [];

    public bool shadowOn { get; private set; } = true;

    public void Set(bool shadowOn)
    {
        if (meshRenderers.Length == 0)
            meshRenderers = [.. GetAllInTree<MeshView>()];
        foreach (var view in meshRenderers)
            view.CastsShadow = shadowOn;
        this.shadowOn = shadowOn;
    }
}
