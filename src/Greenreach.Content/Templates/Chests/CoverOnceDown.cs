using Greenreach.Game.World.Chests;

namespace Greenreach.Content.Templates.Chests;

/// <summary>
/// Lets a chest that flies in pass over the king's shape while it flies, as it may take off from him or come down on him, and
/// once it has landed lets his shape show through it, as through any cover, wherever he stands behind it.
/// </summary>
public sealed class CoverOnceDown : Component
{
    private MeshView[] parts = [];

    public required SceneObject Model { get; init; }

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
        Enabled = false;
    }

    private void Cover(bool isCover)
    {
        foreach (var part in parts)
            part.IsCover = isCover;
    }
}
