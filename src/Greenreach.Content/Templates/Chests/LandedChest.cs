using Greenreach.Game.World.Chests;

namespace Greenreach.Content.Templates.Chests;

/// <summary>
/// Lets a chest that flies in pass over the king's shape while it flies, as it may take off from him or come down on him. Once
/// it has landed his shape shows through it, as through any cover, wherever he stands behind it, and world labels keep off it.
/// </summary>
public sealed class LandedChest : Component
{
    private MeshView[] parts = [];

    public required SceneObject Model { get; init; }

    /// <summary>From its middle to its sides, wings and all, in world units.</summary>
    public required float Reach { get; init; }

    /// <summary>To the top of its lid, hovering on its wings.</summary>
    public required float Height { get; init; }

    protected override void OnCreated()
    {
        parts = [.. Model.GetAllInTree<MeshView>()];
        Cover(false);
    }

    protected override void OnFrame()
    {
        if (Owner.Get<FlyingChest>() is not { Interactable: true })
            return;

        Cover(true);
        Owner.Add(new GroundMark { Reach = Reach, Height = Height });
        Enabled = false;
    }

    private void Cover(bool isCover)
    {
        foreach (var part in parts)
            part.IsCover = isCover;
    }
}
