namespace Greenreach.Engine.Rendering;

/// <summary>Shows a mesh at its object.</summary>
public sealed class MeshView(Mesh mesh) : Visual
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = Material.Toon;

    /// <summary>How far the colours are washed to white, from 0 to 1.</summary>
    public float Flash { get; set; }

    /// <summary>Only opaque, toon-shaded surfaces ever do.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>Added to the texture's coordinates.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>Nothing is drawn where the texture's alpha is lower.</summary>
    public float AlphaCutoff { get; set; }

    /// <inheritdoc cref="Ribbon.Nearer"/>
    public float Nearer { get; set; }

    /// <summary>
    /// Where something opaque stands in front of it, it shows through as a flat shape of this colour, for what the player
    /// must never lose from sight. Without it, cover hides it as it hides anything else.
    /// </summary>
    public Color? SeenThroughCover { get; set; }

    /// <summary>
    /// False for what passes in front of such a thing without hiding it, such as a chest that flies over the king: it is drawn
    /// over the flat shapes of what shows through cover, rather than under them.
    /// </summary>
    public bool IsCover { get; set; } = true;

    /// <summary>Switches off the shadows of an object and of all below it.</summary>
    public static void DisableShadows(SceneObject root)
    {
        foreach (var component in root.Components)
            (component as MeshView)?.CastsShadow = false;
        foreach (var child in root.Children)
            DisableShadows(child);
    }

    internal override void Draw(WorldDrawList list)
    {
        ref readonly var pose = ref Owner.World;
        var centre = pose.ToWorld((Mesh.Min + Mesh.Max) / 2);
        var radius = ((Mesh.Max - Mesh.Min) * pose.Scale).Length() / 2;
        if (list.View.Sees(centre, radius))
        {
            var matrix = pose.Matrix;
            matrix.Translation -= list.View.Forward * Nearer;
            var instance = new MeshInstance(matrix, Tint, TextureOffset, Flash, AlphaCutoff);
            if (SeenThroughCover is { } shape)
                list.AddOverCover(Mesh, Material, instance, shape);
            else
                list.Add(Mesh, Material, instance, afterShapes: !IsCover);
        }

        if (CastsShadow && Material is { Shading: Shading.Toon, Blend: Blend.Opaque })
            list.AddShadow(Mesh, pose, centre, radius);
    }
}
