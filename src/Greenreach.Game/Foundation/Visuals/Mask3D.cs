namespace Greenreach.Game.Foundation.Visuals;

/// <summary>Draws its object's mesh before or after the others of its kind.</summary>
public sealed class Mask3D : Component
{
    public required int RenderQueueOffset { get; init; }

    protected override void OnCreated()
    {
        var view = Require<MeshView>();
        view.Material = view.Material with { Order = RenderQueueOffset };
    }
}
