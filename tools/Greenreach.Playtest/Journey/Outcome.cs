namespace Greenreach.Playtest.Journey;

/// <summary>How a journey ended. Level, minutes and missions count from the intro; the rest from where it was taken up.</summary>
public sealed record Outcome
{
    public required int Level { get; init; }

    public required double GameMinutes { get; init; }

    public required double LongestStallMinutes { get; init; }

    public required int MissionsDone { get; init; }

    public required int Errors { get; init; }

    /// <summary>How many videos, free gem packs and special offers were taken.</summary>
    public required int GiftsTaken { get; init; }

    /// <summary>It was not taken up from a save.</summary>
    public required bool IsFromTheIntro { get; init; }

    /// <inheritdoc cref="Diary.Setbacks"/>
    public required int Setbacks { get; init; }

    /// <inheritdoc cref="Diary.Deeds"/>
    public required IReadOnlyDictionary<string, int> Deeds { get; init; }

    /// <inheritdoc cref="Diary.LevelMinutes"/>
    public required IReadOnlyDictionary<int, double> LevelMinutes { get; init; }

    /// <summary>Of the running game and its save.</summary>
    public required string StateHash { get; init; }

    /// <summary>Why the bot gave up and how things stood, or null if it arrived.</summary>
    public string? Failure { get; init; }
}
