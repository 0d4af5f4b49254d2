namespace Greenreach.Game.Combat.Pickups;

/// <summary>Times the pickups of one kind. An interval is the least and the most seconds between two.</summary>
internal sealed class PickupTimer
{
    private float current;
    private float target;

    public void Restart(Vector2 interval) => (current, target) = (0, Chance.Gameplay.Range(interval.X, interval.Y));

    /// <summary>Counts this frame, and starts over when the time has come.</summary>
    public bool IsDue(Vector2 interval)
    {
        current += Clock.Delta;
        if (current <= target)
            return false;
        Restart(interval);
        return true;
    }
}
