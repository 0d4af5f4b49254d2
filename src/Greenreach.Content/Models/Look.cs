namespace Greenreach.Content.Models;

/// <summary>Templates for models whose mesh is not made until someone first needs it, and is then shared.</summary>
public static class Look
{
    /// <summary>A piece of scenery that stays upright, with whatever is <see cref="Moving"/> on it.</summary>
    public static Template Of(Func<MeshBuilder> shape, params Template[] parts) => Of(Material.Toon, shape, parts);

    public static Template Of(Material material, Func<MeshBuilder> shape, params Template[] parts)
    {
        var whole = Part("model", () => shape().Bottomless(), material);
        return () => whole().With(parts.Select(part => part()));
    }

    /// <summary>A part that may be seen from any side.</summary>
    public static Template Part(string name, Func<MeshBuilder> shape, Material? material = null)
    {
        var mesh = new Lazy<Mesh>(() => shape().Build());
        return () => mesh.Value.Shown(name, material);
    }
}
