namespace Greenreach.Game.Camp.Actors;

public sealed partial class NPCController
{
    private float movementSpeedBoostMult = 1;
    private float movementSpeedBoostDuration;

    // It starts at 0, so a new actor gathers speed over its first seconds.
    private float currentMovementSpeedBoostMult;

    /// <summary>The lasting factor on its speed, from stats and upgrades.</summary>
    public float currentMovementSpeedMult { get; set; } = 1;

    public float GetCurrentMovementSpeedMult() => currentMovementSpeedMult;

    public float GetTotalSpeedMult() =>
        currentMovementSpeedMult * (currentMovementSpeedBoostMult > 0 ? currentMovementSpeedBoostMult : 1);

    public float GetTotalMovementSpeed() => MovementSpeed * GetTotalSpeedMult();

    public bool IsMovementSpeedBoosted() => movementSpeedBoostDuration > float.Epsilon;

    public void MultMovemementSpeed(float multiplier) => currentMovementSpeedMult = multiplier < 0 ? float.Epsilon : multiplier;

    /// <summary>For an actor that must answer the very first drag: others gather speed over their first seconds.</summary>
    public void StartAtFullSpeed() => BoostMovementSpeed(1, duration: 0, showAnimation: false);

    /// <summary>Takes hold at once, and eases off when its time is up.</summary>
    public void BoostMovementSpeed(float multiplier, float duration, bool showAnimation)
    {
        movementSpeedBoostMult = currentMovementSpeedBoostMult = multiplier;
        movementSpeedBoostDuration = duration;
        if (multiplier > 1 && showAnimation)
        {
            VFXConfig.Instance.Spawn(GameConfig.Instance.SpeedBoostVFX, Position).GetOrAdd<AnchorObject>()
                .AnchorTo(Owner, Vector3.Zero, localOffset: false, autoDestroyIfAttached: false);
        }
    }

    private void EaseBoost(float seconds) =>
        currentMovementSpeedBoostMult += (movementSpeedBoostMult - currentMovementSpeedBoostMult) * seconds.Clamp01();

    private void SpendBoost(float seconds)
    {
        if (movementSpeedBoostDuration <= 0)
            return;
        movementSpeedBoostDuration -= seconds;
        if (!IsMovementSpeedBoosted())
            (movementSpeedBoostDuration, movementSpeedBoostMult) = (0, 1);
    }
}
