/*
 * Polls a stack box and rewrites its counter only when a number has changed. The last written
 * numbers are kept, both to notice a change and to tell by how much the capacity grew.
 */
using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.Camp.Tours;

namespace Greenreach.Game.Hud.WorldLabels;

/// <summary>The counter over a stack box: what it holds, whether it is full, and by how much it has just grown.</summary>
public sealed class StackBoxContextUI : ContextUI
{
    /// <summary>
    /// Differs from any real count, so the first visible update writes the counter even for an
    /// empty box.
    /// </summary>
    private const int Unwritten = -1;

    private StackBox? stackBox;
    private int currentStack = Unwritten;
    private int currentMax = Unwritten;

    public required SceneObject MaxContainer { get; init; }

    public required SceneObject UpgradedContainer { get; init; }

    /// <summary>Hides <see cref="UpgradedContainer"/> again.</summary>
    public required AutoDestroy UpgradedAutoDestroy { get; init; }

    public required Label StackCounterText { get; init; }

    public required Label UpgradedStackText { get; init; }

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        stackBox = attached?.Get<StackBox>();
    }

    public override void UpdateContextUI()
    {
        base.UpdateContextUI();
        // A missing box gives null, which is not above zero, so it hides the label just as a
        // capacity of 0 does.
        Container.SetActive(stackBox?.MaxSize > 0 && !CameraHighlightController.HoldsStill);
        // The kept numbers stand still while hidden. A capacity that goes from 10 to 15 to 20
        // meanwhile is announced once, as "+10".
        if (stackBox is null || !IsVisible())
            return;

        if (currentStack != stackBox.CurrentStack || currentMax != stackBox.MaxSize)
            WriteCounter(stackBox);
        MaxContainer.SetActive(stackBox.IsMax());
        StackCounterText.Owner.SetActive(!stackBox.IsMax());
    }

    private void WriteCounter(StackBox box)
    {
        // The first write only records the capacity, since nothing has grown yet.
        if (currentMax != Unwritten && box.MaxSize > currentMax)
        {
            UpgradedStackText.Text = $"+{box.MaxSize - currentMax}";
            UpgradedContainer.SetActive(true);
            UpgradedAutoDestroy.ResetAutoDestroy();
        }

        (currentStack, currentMax) = (box.CurrentStack, box.MaxSize);
        StackCounterText.Text = $"{currentStack}/{currentMax}";
    }
}
