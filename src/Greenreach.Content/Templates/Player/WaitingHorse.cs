using Greenreach.Content.Models.Actors;
using Greenreach.Content.Story;
using Greenreach.Content.Templates.Effects;
using Greenreach.Game.Camp.King;

namespace Greenreach.Content.Templates.Player;

/// <summary>The horse that waits in a camp for the king to mount it.</summary>
public static class WaitingHorse
{
    private const float Reach = 2.2f;

    public static SceneObject Build(Vector3 position, uint uniqueId) => new SceneObject("waiting horse") { Layer = Layers.KingZone }
        .At(position)
        .With(
            new UniqueID(uniqueId),
            new CapsuleCollider(Reach, height: 4) { IsTrigger = true },
            new PlayeForceMountTrigger { DestroyGObjectIfIncluded = true, CameraZoom = 11, DialogId = LandStory.HorseFound },
            Bearing.Horse.Attacher(),
            Blighted(Horse.Riderless()).Turned(yaw: 235),
            Fx.Beckoning(Palette.Gold, diameter: 3.2f * Reach, Fx.Halo with { IgnoresBlight = false }));

    // Grey until the land reaches it, like all else that cannot be had yet.
    private static SceneObject Blighted(SceneObject model)
    {
        foreach (var view in model.GetAllInTree<MeshView>())
            view.Material = Material.Toon;
        return model;
    }
}
