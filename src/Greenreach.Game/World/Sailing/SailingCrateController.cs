/*
 * Times how long the ship stays against the crate: entering stamps the clock, each stay callback
 * recomputes the progress from that stamp and scales the fill, and leaving empties the fill. Once
 * the progress passes 1, the crate announces its claim through onCollected and is destroyed.
 */
using Greenreach.Game.Camp.King;

namespace Greenreach.Game.World.Sailing;

/// <summary>A floating crate, which the ship claims by lying beside it for a moment.</summary>
public sealed class SailingCrateController : Component
{
    private const float EmptyFillScale = 0.4f;
    private const float FullFillScale = 2;

    private double activationTime;
    private bool rewarded;

    /// <summary>Grows with the claim.</summary>
    public required SceneObject Fill { get; init; }

    public bool IsPlayerInside { get; private set; }

    public Signal<SailingCrateController> onCollected { get; } = new();

    /// <summary>
    /// Measured from the last entry and neither capped nor stopped on exit, so it means something
    /// only while IsPlayerInside is true. With a delay of 2 seconds, 1 second inside gives 0.5.
    /// </summary>
    public float GetActivationProgress() =>
        (float)(Clock.RealTime - activationTime) / GameConfig.Instance.SailingCrateActivationDelay;

    public void Reward()
    {
        if (rewarded)
            return;
        rewarded = true;
        // Raised before the crate is destroyed, because the listener pays out at the crate's
        // position.
        onCollected.Raise(this);
        Owner.Destroy();
    }

    protected override void OnBodyEnter(Collider other)
    {
        if (IsShip(other))
            (activationTime, IsPlayerInside) = (Clock.RealTime, true);
    }

    protected override void OnBodyStay(Collider other)
    {
        if (!IsShip(other))
            return;
        var progress = GetActivationProgress();
        Fill.Scaled(float.Lerp(EmptyFillScale, FullFillScale, progress));
        if (progress > 1)
            Reward();
    }

    protected override void OnBodyExit(Collider other)
    {
        if (!IsShip(other))
            return;
        IsPlayerInside = false;
        Fill.Scaled(0);
    }

    private static bool IsShip(Collider other) => other.Get<PlayerController>() is not null;
}
