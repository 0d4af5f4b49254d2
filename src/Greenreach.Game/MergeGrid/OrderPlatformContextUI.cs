/*
 * Switches on one of two containers by IsFulfilled, read anew at each update, so the label changes
 * when a delivery takes off, not when it lands.
 */
namespace Greenreach.Game.MergeGrid;

/// <summary>Says whether a platform still waits for its item.</summary>
public sealed class OrderPlatformContextUI : StatusContextUI<OrderPlatform>
{
    public required SceneObject CompletedContainer { get; init; }
    public required SceneObject NotCompletedContainer { get; init; }

    protected override void Show(OrderPlatform orderPlatform)
    {
        CompletedContainer.SetActive(orderPlatform.IsFulfilled);
        NotCompletedContainer.SetActive(!orderPlatform.IsFulfilled);
    }
}
