namespace Greenreach.Engine.Rendering;

/// <summary>Something that a <see cref="Camera"/> sees while it is running.</summary>
public abstract class Visual : Component
{
    private protected Visual()
    {
    }

    /// <summary>Multiplies its own colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Adds what is in view to the list. It must change nothing that the game can read.</summary>
    internal abstract void Draw(WorldDrawList list);
}
