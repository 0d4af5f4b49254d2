namespace Greenreach.Game.Combat.Pickups;

/// <summary>How orbs and magnets fly to the king, given the way that is left.</summary>
internal static class Flight
{
    private const float Speed = 30;
    private const float ReachSquared = 0.5f;

    public static Vector3 StepAlong(Vector3 way) => way.Normalised() * (Speed * Clock.Delta);

    public static bool HasArrived(Vector3 way) => way.LengthSquared() < Clock.Delta + ReachSquared;
}
