namespace Greenreach.Playtest.Driving;

/// <summary>The driver could not do what it was told: the way was barred, or what it waited for never came.</summary>
public sealed class PlayException(string message) : InvalidOperationException(message);
