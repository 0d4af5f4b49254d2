/*
 * Animates one counter from the inventory's events. A stack added or removed sets the strength and
 * restarts the run, if the item is this entry's, and OnFrame then lets the effect die away.
 */
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Hud.Inventory;

namespace Greenreach.Content.Screens.Hud;

/// <summary>Makes a counter jump and glow when its item comes in, and flinch when it goes out.</summary>
public sealed class CounterPunch : Component
{
    private const float Seconds = 0.28f;
    private const float Gain = 1;
    private const float Loss = -0.4f;

    private float strength;
    private float left;

    public required InventoryItemComponent Entry { get; init; }

    protected override void OnCreated()
    {
        InventoryController.Instance.onStackAdded.Listen(this, (item, _) => Punch(item, Gain));
        InventoryController.Instance.onStackRemoved.Listen(this, (item, _) => Punch(item, Loss));
    }

    protected override void OnFrame()
    {
        if (left == 0)
            return;

        // Falls from 1 to 0 in 0.28 unscaled seconds. The frame that reaches 0 still runs on,
        // which puts scale, tilt and colour back to rest before the check above stops the work.
        left = Math.Max(0, left - Clock.UnscaledDelta / Seconds);
        // Squared, so it fades fast at first: a gain starts the icon at 1.3 times its size, a loss
        // at 0.88.
        var punch = strength * left * left;
        Owner.Scaled(1 + 0.16f * punch);
        Entry.Icon.Scaled(1 + 0.3f * punch).Turned(roll: 14 * punch);
        Entry.AmountText.Color = Color.Lerp(Color.White, Palette.Gold, strength > 0 ? left : 0);
    }

    private void Punch(string item, float newStrength)
    {
        if (item == Entry.ItemData.id)
            (strength, left) = (newStrength, 1);
    }
}
