namespace Greenreach.Playtest.Mischief;

/// <summary>What the rounds of a run have done and found.</summary>
public sealed class Tally
{
    public double Seconds { get; set; }

    public int Actions { get; set; }

    public int Restarts { get; set; }

    /// <summary>How often the game was shown to be free of soft locks.</summary>
    public int Escapes { get; set; }

    public SortedSet<string> Scenes { get; } = new(StringComparer.Ordinal);

    public SortedSet<string> Panels { get; } = new(StringComparer.Ordinal);

    /// <summary>Each with its seed, its time and the actions that led to it.</summary>
    public List<(FindingKind Kind, string Story)> Findings { get; } = [];

    public int Count(FindingKind kind) => Findings.Count(finding => finding.Kind == kind);
}
