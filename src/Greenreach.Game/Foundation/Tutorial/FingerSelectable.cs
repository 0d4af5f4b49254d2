namespace Greenreach.Game.Foundation.Tutorial;

/// <summary>Completes a finger after a number of taps on world objects. All objects with the same id count together.</summary>
public sealed class FingerSelectable : Component
{
    public required string fingerEventId { get; init; }

    public int count { get; init; } = 1;

    private static Dictionary<string, int> tapCounts => PerApp.Get<TapsLeft>();

    public void OnSelect()
    {
        if (Finger.IsFingerActive(fingerEventId) && --tapCounts[fingerEventId] <= 0)
            Finger.SendEvent(fingerEventId);
    }

    protected override void OnCreated()
    {
        Require<InputSelectable>().onSelect.Listen(this, OnSelect);
        tapCounts.TryAdd(fingerEventId, count);
    }

    private sealed class TapsLeft : Dictionary<string, int>;
}
