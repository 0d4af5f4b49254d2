/*
 * Turns hits, deaths and revivals into effects, sounds, flashes and animation triggers. Hit calls
 * ShowHit, then Flash for a survivor or Die, which calls ShowDeath. Effects, sounds and flashes
 * need a visible actor; animation triggers do not.
 */
namespace Greenreach.Game.Camp.Actors;

public sealed partial class HPController
{
    private const float SecondsBetweenHitEffects = 0.5f;
    private const float EffectHeight = 2;

    private ToonMaterialFlasher? materialFlasher;
    private bool hasStarted;
    private float fxLastTime;

    public string OnDeathVFX { get; init; } = "";

    public string OnHitVFX { get; init; } = "";

    public string OnDeathSFX { get; init; } = "";

    public string OnHitSFX { get; init; } = "";

    public string DeathAnimationTrigger { get; init; } = "Death";

    public string ReviveAnimationTrigger { get; init; } = "Revive";

    public bool FlashOnHit { get; init; }

    protected override void OnFirstRun() => hasStarted = true;

    private void ShowHit()
    {
        // fxLastTime starts at 0, so a hit 0.4 seconds after the scene loads shows nothing, while
        // one at 0.6 can.
        if (Clock.SinceSceneLoad - fxLastTime <= SecondsBetweenHitEffects || !Utils.IsVisible(Position))
            return;
        fxLastTime = Clock.SinceSceneLoad;
        Play(OnHitVFX, OnHitSFX);
    }

    private void ShowDeath()
    {
        if (!DestroyIfDead)
            materialFlasher?.ResetFlash();
        if (Utils.IsVisible(Position))
            Play(OnDeathVFX, OnDeathSFX);
    }

    private void Flash()
    {
        if (!FlashOnHit || !Utils.IsVisible(Position))
            return;
        materialFlasher ??= Owner.GetOrAdd<ToonMaterialFlasher>();
        // The field keeps the flasher for later hits and for ShowDeath, so it must outlive each
        // flash.
        materialFlasher.AutoDestroyWhenFinished = false;
        materialFlasher.Flash(0);
    }

    private void Play(string effect, string sound)
    {
        // A hit before the first run stays silent, though ShowHit has already restarted its wait.
        if (!hasStarted)
            return;
        if (effect != "")
            VFXConfig.Instance.Spawn(effect, Position + Vector3.UnitY * EffectHeight);
        AudioController.Instance.Play2DAudioClip(sound, rangePitch: true);
    }

    private void Animate(string trigger) => Get<NPCController>()?.Animator?.SetTrigger(trigger);
}
