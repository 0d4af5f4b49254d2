namespace Greenreach.Game.Combat.Campaign;

/// <summary>A page of the campaign's map, with a cloud over what has not been reached.</summary>
public class SagaMapInstanceController : Component
{
    private int startLevelIndex;
    private float maskStartHeight;

    /// <summary>As authored it covers every node, and it gives up an equal share of its height for each.</summary>
    public required UiRect DarkCloudMaskRect { get; init; }

    public required IReadOnlyList<SagaMapNodeController> SagaMapControllers { get; init; }

    /// <summary>The first level of the next page.</summary>
    public int endLevelIndex => startLevelIndex + SagaMapControllers.Count;

    /// <summary>Numbers the nodes from a level on, and returns the next free one.</summary>
    public int Init(int levelIndex)
    {
        (startLevelIndex, maskStartHeight) = (levelIndex, DarkCloudMaskRect.ExtraSize.Y);
        foreach (var (index, node) in SagaMapControllers.Index())
            node.Init(levelIndex + index);
        return endLevelIndex;
    }

    public void Refresh(int currentCombatLevel)
    {
        foreach (var node in SagaMapControllers)
            node.Refresh(currentCombatLevel);

        var reached = (float)(currentCombatLevel - startLevelIndex + 1) / SagaMapControllers.Count;
        DarkCloudMaskRect.ExtraSize = DarkCloudMaskRect.ExtraSize with { Y = maskStartHeight * (1 - reached).Clamp01() };
    }
}
