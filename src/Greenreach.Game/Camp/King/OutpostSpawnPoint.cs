namespace Greenreach.Game.Camp.King;

/// <summary>Marks where the ship lies when the king puts to sea from the outpost with that unique id.</summary>
public sealed class OutpostSpawnPoint(uint outpostId) : Component
{
    public uint OutpostId => outpostId;

    /// <summary>The scene's point of an outpost, shown or not, or null.</summary>
    public static SceneObject? Of(uint outpostId) =>
        Scene.FindAll<OutpostSpawnPoint>(includeInactive: true).Find(point => point.OutpostId == outpostId)?.Owner;
}
