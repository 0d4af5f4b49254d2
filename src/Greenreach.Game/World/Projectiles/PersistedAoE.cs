/*
 * Hurts actors of other teams within its radius at short intervals until shortly before it ends.
 * Init arms it and starts its growth and its timed removal, after which OnFrame runs the damage
 * clock. A tour halts both counters.
 */
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Tours;

namespace Greenreach.Game.World.Projectiles;

/// <summary>Harmful ground that a shot leaves behind. Its looks are one unit across.</summary>
public sealed class PersistedAoE : AreaDamage
{
    private const float SpreadSeconds = 0.3f;
    private const float SecondsBetweenTicks = 0.3f;
    private const float HarmlessLastSeconds = 0.5f;

    private float damageCounter;
    private float activeCounter;

    public void Init(int Damage, float AoE, float Duration, string TeamTag, SceneObject? Source)
    {
        Arm(Damage, AoE, TeamTag, Source);
        activeCounter = Duration;
        var height = Owner.LocalScale.Y;
        // AoE is a radius, so a value of 3 widens the looks to 6.
        Owner.Scaled(0, height, 0).ScaleTo(new Vector3(2 * AoE, height, 2 * AoE), SpreadSeconds).Eased(Ease.OutBack);
        DestroyAfter(Duration);
    }

    protected override void OnFrame()
    {
        if (CameraHighlightController.HoldsStill)
            return;

        if (PlayerController.IsDown)
            Owner.Destroy();
        else if (activeCounter > HarmlessLastSeconds)
            Tick();
    }

    private void Tick()
    {
        activeCounter -= Clock.Delta;
        // The first hit also waits out the interval, by when the ground has about finished
        // spreading.
        if ((damageCounter += Clock.Delta) <= SecondsBetweenTicks)
            return;

        ApplyDamage();
        damageCounter = 0;
    }
}
