namespace Greenreach.Game.MergeGrid;

/// <summary>Says whether a platform still waits for its item.</summary>
public sealed class OrderPlatformContextUI : ContextUI
{
    public required SceneObject CompletedContainer { get; init; }
    public required SceneObject NotCompletedContainer { get; init; }

    private OrderPlatform orderPlatform => field ??= attached!.Require<OrderPlatform>();

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        UpdateContextUI();
    }

    public override void UpdateContextUI()
    {
        base.UpdateContextUI();
        if (IsDestroyed)
            return;

        CompletedContainer.SetActive(orderPlatform.IsFulfilled);
        NotCompletedContainer.SetActive(!orderPlatform.IsFulfilled);
    }
}
