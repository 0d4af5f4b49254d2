namespace Greenreach.Game.Foundation.Visuals;

/// <summary>Slides the texture of its object's mesh along x, in step with all others of the same speed.</summary>
public sealed class ScrollMaterial : Component
{
    /// <summary>Repeats a second.</summary>
    public float scrollSpeed { get; set; } = 0.5f;

    private MeshView Renderer => field ??= Require<MeshView>();

    protected override void OnFrame() => Renderer.TextureOffset = new Vector2(Clock.SinceStart * scrollSpeed % 1, 0);
}
