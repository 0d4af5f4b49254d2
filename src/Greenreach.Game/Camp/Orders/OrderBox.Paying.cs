/*
 * Moves items from a resting king into the order, one line at a time, while he stands in the box.
 * OnBodyStay runs two timers by physics steps: one must fill before the first transfer, the other
 * spaces the transfers. Transfer books the items at once, and the flying copy and the bell that
 * follow are only a show. Leaving, moving or an open panel resets the timers, and the wait begins
 * again.
 */
using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.Camp.King;

namespace Greenreach.Game.Camp.Orders;

public sealed partial class OrderBox
{
    /// <summary>A transfer moves one such part of what its line still needs, so that large orders fill quickly too.</summary>
    private const int TransfersInALine = 25;

    /// <summary>
    /// After each transfer the spacing timer starts at count times this instead of at 0. With a
    /// delay of 0.1 seconds, the 50th transfer starts it at 0.05 and so halves the wait; the cap of
    /// 0.099 keeps it below the full delay.
    /// </summary>
    private const float HeadStartPerTransfer = 0.001f;
    private const float LargestHeadStartShare = 0.99f;
    private const float FlightSeconds = 0.75f;
    private const float FlightFloor = 1;
    private const float FlightHeight = 5;

    /// <summary>A paid item's size at either end of its flight; it is whole at the top of the arc.</summary>
    private const float GroundScale = 0.5f;

    private float currentSinkResourceActivationDelay;
    private float currentSinkResourceAddStackDelay;
    /// <summary>
    /// The moment of the last bell or reset, in seconds since the scene loaded, and not a length of
    /// time.
    /// </summary>
    private float vibrationDelay;
    /// <summary>
    /// Transfers since the last reset; the more there are, the shorter the wait for the next.
    /// </summary>
    private int count;

    /// <summary>From 0 to 1: how much of the wait before the first transfer is over.</summary>
    public float GetActivationPerc() =>
        (currentSinkResourceActivationDelay / GameConfig.Instance.SinkResourcesActivationDelay).Clamp01();

    public void ResetDelayTimer()
    {
        currentSinkResourceActivationDelay = 0;
        currentSinkResourceAddStackDelay = 0;
        vibrationDelay = Clock.SinceSceneLoad;
        count = 0;
    }

    protected override void OnBodyEnter(Collider other) => ResetDelayTimer();

    // A king who is carried off while at rest would else leave the bar full behind him.
    protected override void OnBodyExit(Collider other) => ResetDelayTimer();

    protected override void OnBodyStay(Collider other)
    {
        // The comparison with true also turns away a box that has no OrderController.
        if (other.Get<PlayerController>() is not { } king
            || SceneCacheController.IsAnyPanelOpen
            || king.NPCController.IsAccelerating()
            || OrderController?.CanInteract() != true)
        {
            ResetDelayTimer();
            return;
        }

        // Goes on growing while he pays, which is why GetActivationPerc clamps it.
        currentSinkResourceActivationDelay += Clock.PhysicsStep;
        currentSinkResourceAddStackDelay += Clock.PhysicsStep;
        if (currentSinkResourceActivationDelay >= GameConfig.Instance.SinkResourcesActivationDelay
            && currentSinkResourceAddStackDelay >= GameConfig.Instance.SinkResourceAddStackDelay
            && king.Get<HarvesterController>() is { } carrier)
            Transfer(carrier, OrderController);
    }

    /// <summary>
    /// Takes the first line in the order's sequence that is unfilled and of which he carries at
    /// least one item, so a line he cannot pay does not block those after it.
    /// </summary>
    private static Order? FirstPayableLine(HarvesterController carrier, OrderController order)
    {
        foreach (var line in order.CachedCurrentOrder)
        {
            if (!line.IsFilled() && carrier.Has(line.itemId, 1))
                return line;
        }

        return null;
    }

    private void Transfer(HarvesterController carrier, OrderController order)
    {
        // The timers are left full here, so payment starts at the next step in which he carries
        // something that fits.
        if (FirstPayableLine(carrier, order) is not { } line)
            return;

        // For 100 missing items the first transfer asks for 4, and with 96 left the next asks for
        // 3. Below 50 it is one at a time, as the minimum of 1 keeps the division from giving 0.
        var size = Math.Max(1, (line.targetAmount - line.currentAmount) / TransfersInALine);
        order.AddToOrder(line.itemId, carrier.RemoveStacks(line.itemId, size));
        count++;
        currentSinkResourceAddStackDelay =
            Math.Min(count * HeadStartPerTransfer, LargestHeadStartShare * GameConfig.Instance.SinkResourceAddStackDelay);
        AnimateCollection(line.itemId, carrier.Owner);
    }

    private void AnimateCollection(string itemId, SceneObject king)
    {
        // An item without a template is paid for all the same, but has neither flight nor bell.
        if (DataLoader.Instance.GetItemData(itemId)?.produceTemplate is not { Length: > 0 } template)
            return;

        var copy = TemplateMap.Instance.GetTemplate(template).Spawn(king.Position, Quaternion.Identity);
        copy.Get<HarvestableProduceController>()?.Select();
        var target = Position;
        Tween.Value(0, 1, FlightSeconds, Fly).For(copy).OnComplete(() =>
        {
            if (king.Exists())
                RingBell();
            copy.Destroy();
        });

        void Fly(float t)
        {
            // If the king is gone the copy stops where it is, and is removed without a bell when
            // its time is up.
            if (!king.Exists())
                return;

            // Halfway the arc is 1, which gives a height of 1 + 5 = 6 and full size; at both ends
            // it is about 0, so height 1 and half size. The flight starts from where the king is
            // now, so it shifts along with him.
            var arc = MathF.Sin(t * MathF.PI);
            copy.Position = Vector3.Lerp(king.Position, target, t) with { Y = FlightFloor + arc * FlightHeight };
            copy.LocalScale = new Vector3(float.Lerp(GroundScale, 1, arc.Clamp01()));
        }
    }

    private void RingBell()
    {
        // Items may land faster than this, so the bell and the pulse are held to one per stack
        // delay.
        if (Clock.SinceSceneLoad - vibrationDelay <= GameConfig.Instance.SinkResourceAddStackDelay)
            return;

        vibrationDelay = Clock.SinceSceneLoad;
        AudioController.Instance.Play2DAudioClip("bell_ring_short", rangePitch: true);
        Haptics.Pulse(HapticStrength.Light);
    }
}
