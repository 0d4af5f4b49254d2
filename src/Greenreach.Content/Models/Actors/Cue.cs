namespace Greenreach.Content.Models.Actors;

/// <summary>The bools and triggers that models answer to.</summary>
public static class Cue
{
    public const string Run = "Run";
    public const string Scared = "Scared";
    public const string WindUp = "WindUp";
    public const string Attack = "Attack";
    public const string Harvest = "Harvest";
    public const string Select = "Select";
    public const string LevelUp = "LevelUp";
    public const string Death = "Death";
    public const string Revive = "Revive";
    public const string Open = "Open";

    /// <summary>A castaway's wave for help.</summary>
    public const string Flounder = "Idle 1";
}
