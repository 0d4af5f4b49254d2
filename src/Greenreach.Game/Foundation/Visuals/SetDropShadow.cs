/*
 * Sets shadow casting on the mesh views in its object's tree, which are gathered at the first call
 * and reused once some were found.
 */
namespace Greenreach.Game.Foundation.Visuals;

/// <summary>Switches the shadows of a whole model.</summary>
public sealed class SetDropShadow : Component
{
    private MeshView[] MeshRenderers = [];

    public bool shadowOn { get; private set; } = true;

    public void Set(bool shadowOn)
    {
        if (MeshRenderers.Length == 0)
            MeshRenderers = [.. GetAllInTree<MeshView>()];
        foreach (var view in MeshRenderers)
            view.CastsShadow = shadowOn;
        this.shadowOn = shadowOn;
    }
}
