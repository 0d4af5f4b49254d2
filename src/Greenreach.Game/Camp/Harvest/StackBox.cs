namespace Greenreach.Game.Camp.Harvest;

/// <summary>The pile on which villagers leave their loads.</summary>
public sealed class StackBox : Component
{
    public int MaxSize { get; set; }

    public int CurrentStack { get; private set; }

    /// <summary>Counts by item id.</summary>
    public Dictionary<string, int> Contents { get; } = [];

    public bool IsMax() => CurrentStack >= MaxSize;

    /// <summary>Counts one unit, and keeps its model if it has one.</summary>
    public void Add3DStack(SceneObject? sceneObject, string produceId, bool animate)
    {
        if (IsMax())
        {
            sceneObject?.Destroy();
            return;
        }

        sceneObject?.SetParent(Owner, keepWorldPose: animate);
        Contents[produceId] = Contents.GetValueOrDefault(produceId) + 1;
        CurrentStack++;
    }
}
