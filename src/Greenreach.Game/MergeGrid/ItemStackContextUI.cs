/*
 * Shows one of two views for the item it is attached to. A tap swaps the hint for the full count
 * and starts a countdown, which UpdateContextUI runs down until OnDeselect brings the hint back.
 * An added stack rewrites text and fill whichever view is up, and an item with an empty evolveTo
 * shows neither.
 */
namespace Greenreach.Game.MergeGrid;

/// <summary>An item's stack count: in full for a while after a tap, and otherwise as a hint once it has begun to stack.</summary>
public sealed class ItemStackContextUI : ContextUI
{
    /// <summary>
    /// No countdown runs at zero or below; a further tap sets it back to the full UnselectTimer.
    /// </summary>
    private float currentUnselectTimer = -1;

    public required float UnselectTimer { get; init; }
    public required SceneObject SelectState { get; init; }
    public required SceneObject UnselectState { get; init; }
    public required Image[] FillImage { get; init; }
    public required Label Stacktext { get; init; }

    private ItemInstance itemInstance => field ??= attached!.Require<ItemInstance>();
    private bool Evolves => itemInstance.Item.evolveTo != "";

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        itemInstance.onSelected.Listen(this, OnSelect);
        itemInstance.onStackAdded.Listen(this, OnUpdateUI);
        OnDeselect();
        OnUpdateUI();
    }

    public override void UpdateContextUI()
    {
        base.UpdateContextUI();
        if (currentUnselectTimer <= 0)
            return;

        currentUnselectTimer -= Clock.Delta;
        if (currentUnselectTimer <= 0)
            OnDeselect();
    }

    public void OnSelect()
    {
        SelectState.SetActive(Evolves);
        UnselectState.SetActive(false);
        if (!Evolves)
            return;

        currentUnselectTimer = UnselectTimer;
        OnUpdateUI();
    }

    public void OnDeselect()
    {
        SelectState.SetActive(false);
        // A single item gets no hint: at 1/3 nothing shows, at 2/3 it does.
        UnselectState.SetActive(Evolves && itemInstance.Stacks > 1);
    }

    public void OnUpdateUI()
    {
        Stacktext.Text = $"{itemInstance.Stacks}/{itemInstance.Item.stacks}";
        foreach (var image in FillImage)
            image.Fill = itemInstance.GetStackProgressPerc();
    }
}
