/*
 * Init spawns a display item of the wanted id and strips it of its input and collider.
 * FullfillOrder compares ids, marks the platform filled at once and sends the delivered item
 * flying; Arrive destroys it on landing and has the manager check the order. So an order can be
 * complete in its flags while its last delivery is still in the air.
 */
namespace Greenreach.Game.MergeGrid;

/// <summary>Shows one item that an order wants, and takes such an item off the board.</summary>
public sealed class OrderPlatform : Component
{
    private OrderPlatformManager? orderPlatformManager;

    /// <summary>The seconds that a delivery flies.</summary>
    public required float animationTime { get; init; }

    public required float animationHeight { get; init; }
    public float aniamtionDelay { get; init; }
    public bool IsFulfilled { get; set; }

    /// <summary>Only for show.</summary>
    public ItemInstance itemInstance { get => field ?? throw new InvalidOperationException($"{this} is in no order."); private set; }

    public void Init(string objectId, OrderPlatformManager manager)
    {
        orderPlatformManager = manager;
        // This also enters the display item in the spawner's list of live items, so it has to go
        // through DestroyItem, as it does in ClearOrders.
        itemInstance = ItemSpawnerManager.Required.SpawnConfigured(objectId);
        itemInstance.Owner.SetParent(Owner);
        itemInstance.At(Vector3.Zero).Turned();
        itemInstance.SetSelection(false);
        itemInstance.Get<InputSelectable>()?.Destroy();
        itemInstance.Get<Collider>()?.Destroy();
    }

    /// <summary>Takes the item if it is the wanted one.</summary>
    /// <returns>Whether the platform is filled now.</returns>
    public bool FullfillOrder(ItemInstance item)
    {
        if (item.Item.id != itemInstance.Item.id)
            return IsFulfilled;

        // Set before the flight, so that a search during it passes over this platform and sends no
        // second item.
        IsFulfilled = true;
        GridManager.Required.RemoveFromGrid(item);
        // Running tweens are finished before the start pose is read below, so that the flight
        // begins where they end.
        item.Owner.CancelTweens(complete: true);
        item.SetSelection(false);

        var (from, to) = (item.Owner.World, Owner.World);
        Tween.Value(0, 1, animationTime, Fly).For(item.Owner).After(aniamtionDelay).OnComplete(() => Arrive(item, to.Position));
        return true;

        void Fly(float t)
        {
            // The sine adds the whole animationHeight at t = 0.5 and practically nothing at either
            // end.
            item.Position = Vector3.Lerp(from.Position, to.Position, t) + Vector3.UnitY * MathF.Sin(MathF.PI * t) * animationHeight;
            item.Owner.Rotation = Quaternion.Slerp(from.Rotation, to.Rotation, t);
        }
    }

    public void PlayVFX(Vector3 position)
    {
        MergeFeedback.Celebrate(position);
        MergeFeedback.Say("MergeGrid.Added", position + Vector3.UnitY);
    }

    private void Arrive(ItemInstance item, Vector3 position)
    {
        ItemSpawnerManager.Required.DestroyItem(item);
        PlayVFX(position);
        orderPlatformManager?.CheckOrderFulfillment();
        // The tween belongs to the flying item, so it can land after ClearOrders has destroyed the
        // display item.
        itemInstance.OrNull()?.AnimateSelection();
    }
}
