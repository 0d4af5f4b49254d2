namespace Greenreach.Playtest.Journey;

/// <summary>What a skill has failed at lately, and leaves alone for a while.</summary>
internal sealed class Snags(Diary diary, double seconds)
{
    private readonly Dictionary<Component, double> until = [];

    public void Add(Component target) => until[target] = diary.Seconds + seconds;

    public bool Holds(Component target) => until.GetValueOrDefault(target) > diary.Seconds;
}
