namespace Greenreach.Game.Foundation.Visuals;

/// <summary>Rattles its object about the place where it started.</summary>
public sealed class ObjectShake : Component
{
    private Vector3? startPos;

    public float Time { get; set; } = 0.1f;

    public float Distance { get; set; } = 0.1f;

    /// <summary>Seconds that it rests at each place, at most <see cref="Time"/>; with 0 it moves in every frame.</summary>
    public float DelayBetweenShakes { get => Math.Min(field, Time); set; }

    /// <summary>Starts over if it is shaking.</summary>
    public void Shake()
    {
        if (!Owner.IsActiveSelf)
            return;
        StopRoutines();
        Run(Shaking(startPos ??= Owner.LocalPosition));
    }

    protected override void OnFirstRun() => startPos ??= Owner.LocalPosition;

    private IEnumerable<Wait> Shaking(Vector3 rest)
    {
        for (var timer = 0f; timer < Time; timer += Clock.Delta)
        {
            Owner.LocalPosition = rest + Chance.Cosmetic.InsideSphere() * Distance;
            yield return Wait.Seconds(DelayBetweenShakes);
        }

        Owner.LocalPosition = rest;
    }
}
