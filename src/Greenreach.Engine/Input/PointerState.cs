namespace Greenreach.Engine.Input;

/// <summary>The pointer as a host sees it in one frame.</summary>
/// <param name="Position">On the game's <see cref="Screen"/>.</param>
/// <param name="Wheel">Notches turned since the last frame; away from the user is positive.</param>
/// <param name="ExtraTouches">Fingers down besides the one that is the pointer.</param>
public readonly record struct PointerState(
    Vector2 Position, bool Primary = false, bool Secondary = false, float Wheel = 0, int ExtraTouches = 0);
