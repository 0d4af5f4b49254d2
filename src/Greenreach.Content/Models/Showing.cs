namespace Greenreach.Content.Models;

/// <summary>Puts a mesh on an object of its own.</summary>
public static class Showing
{
    /// <summary>As scenery, which the blight drains, unless another material is named.</summary>
    public static SceneObject Shown(this Mesh mesh, string name = "model", Material? material = null) =>
        new SceneObject(name).With(new MeshView(mesh) { Material = material ?? Material.Toon });

    /// <summary>In its own colours wherever it goes.</summary>
    public static SceneObject ShownAsActor(this Mesh mesh, string name = "model") => mesh.Shown(name, Material.Actor);
}
