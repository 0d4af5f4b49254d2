namespace Greenreach.Content.Screens.Labels;

/// <summary>How a kind of world label behaves when the screen gets crowded.</summary>
/// <param name="Turn">Labels with a lower turn choose their place first.</param>
/// <param name="Reach">The offsets from its own place at which a label may stand, in pixels.</param>
public sealed record Manners(int Turn, Rect Reach)
{
    /// <summary>What the player reads or presses. It never sinks so far that it covers its own pad.</summary>
    public static Manners Card { get; } = new(0, Rect.Between(new Vector2(-270, -140), new Vector2(270, 270)));

    /// <summary>
    /// The card that must show. It would rather cover a part of its pad than lose its buttons under the HUD, and may go as far
    /// sideways as half its width, so as to pass a piece of the HUD that hangs over its pad.
    /// </summary>
    public static Manners CardAtHand { get; } = new(0, Rect.Around(Vector2.Zero, new Vector2(800, 640)));

    /// <summary>A small sign, which means something only close to its object.</summary>
    public static Manners Tag { get; } = new(1, Rect.Around(Vector2.Zero, new Vector2(120)));

    /// <summary>An arrow over the thing that it marks, which would mark another thing anywhere else. It only fades while covered.</summary>
    public static Manners Marker { get; } = new(1, Rect.Around(Vector2.Zero, Vector2.Zero));

    /// <summary>An arrow to something off the screen, which points the same way from any place nearby.</summary>
    public static Manners Arrow { get; } = new(2, Rect.Around(Vector2.Zero, new Vector2(560)));
}
