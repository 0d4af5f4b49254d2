using Greenreach.Game.Camp.Inventory;

namespace Greenreach.Game.Hud.Widgets;

/// <summary>Shows one wanted item: its icon, how many are missing, and a tick once the king carries that many.</summary>
public sealed class OrderComponent : Component
{
    private const float PunchSeconds = 0.2f;
    private const float PunchedScale = 1.2f;

    private float lastAnimationTime = -1;

    public required Image Icon { get; init; }

    public required Label AmountText { get; init; }

    public required SceneObject CompletionTick { get; init; }

    /// <summary>None when it shows a bare item or icon.</summary>
    public Order? Order { get; private set; }

    /// <summary>None when it shows a bare icon.</summary>
    public ItemData? ItemData { get; private set; }

    public void Init(Order order)
    {
        Order = order;
        Init(order.itemId);
        Refresh();
    }

    public void Init(string itemId)
    {
        ItemData = DataLoader.Instance.GetItemData(itemId) ?? throw new KeyNotFoundException($"There is no item \"{itemId}\".");
        InitIcon(ItemData.image);
        SetCompletionTick(false);
    }

    public void InitIcon(string iconId) => Icon.Sprite = DataLoader.Instance.GetIcon(iconId);

    /// <summary>Catches up with its order line and with what the king carries.</summary>
    public void Refresh()
    {
        if (Order is not { } line)
            return;

        Refresh(line.currentAmount, line.targetAmount);
        SetCompletionTick(InventoryController.Instance.Has(line.itemId, line.targetAmount - line.currentAmount));
    }

    /// <summary>Shows the difference; for a plain amount, <paramref name="currentAmount"/> is 0.</summary>
    public void Refresh(int currentAmount, int targetAmount) =>
        AmountText.Text = ConversionUtils.ToAA(targetAmount - currentAmount, 2);

    public void SetCompletionTick(bool active) => CompletionTick.SetActive(active);

    public void PunchScale()
    {
        if (Clock.SinceSceneLoad - lastAnimationTime <= PunchSeconds / 2)
            return;

        lastAnimationTime = Clock.SinceSceneLoad;
        var icon = Icon.Owner;
        icon.CancelTweens();
        icon.Scaled(1).ScaleTo(PunchedScale, PunchSeconds).OnComplete(() => icon.ScaleTo(1, PunchSeconds).Eased(Ease.OutBack));
    }
}
