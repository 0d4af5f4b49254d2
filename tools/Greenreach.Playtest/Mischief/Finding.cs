namespace Greenreach.Playtest.Mischief;

public enum FindingKind
{
    Error,
    NegativeCount,
    SoftLock,
    LostProgress,
}

/// <summary>A fault of the game. It ends the round in which it is found.</summary>
public sealed class Finding(FindingKind kind, string what) : Exception(what)
{
    public FindingKind Kind => kind;
}
