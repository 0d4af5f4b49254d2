/*
 * Derives movement and button changes by comparing the current app's two latest pointer states,
 * and keeps no state of its own.
 */
namespace Greenreach.Engine.Input;

/// <summary>The finger, or the mouse that stands for it, in this frame.</summary>
public static class Pointer
{
    public static Vector2 Position => Tracker.Now.Position;

    public static Vector2 Movement => Tracker.Now.Position - Tracker.Before.Position;

    public static PointerButton Primary => new(Tracker.Now.Primary, Tracker.Before.Primary);

    public static PointerButton Secondary => new(Tracker.Now.Secondary, Tracker.Before.Secondary);

    public static float Wheel => Tracker.Now.Wheel;

    /// <summary>
    /// The secondary button does not count: primary held with two extra touches gives 3.
    /// </summary>
    public static int Touches => (Tracker.Now.Primary ? 1 : 0) + Tracker.Now.ExtraTouches;

    private static PointerTracker Tracker => App.Current.Pointer;
}

public readonly record struct PointerButton(bool IsHeld, bool WasHeld)
{
    /// <summary>
    /// A button held in both states has neither gone down nor up.
    /// </summary>
    public bool WentDown => IsHeld && !WasHeld;

    public bool WentUp => !IsHeld && WasHeld;
}
