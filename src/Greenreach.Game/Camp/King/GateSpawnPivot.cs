namespace Greenreach.Game.Camp.King;

/// <summary>Marks where the king stands when he comes back through a gate.</summary>
public sealed class GateSpawnPivot(Gate gate) : Component
{
    public Gate Gate => gate;

    /// <summary>The scene's pivot of a gate, shown or not, or null.</summary>
    public static SceneObject? Of(Gate gate) =>
        Scene.FindAll<GateSpawnPivot>(includeInactive: true).Find(pivot => pivot.Gate == gate)?.Owner;
}

public enum Gate
{
    SagaMap,
    Dungeon,
    Portal,
}
