/*
 * Sets the frame to full alpha on each hit and lets OnFrame fade it out. It attaches to the health
 * of each king that spawns, as a new king may bring a new HPController.
 */
using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Camp.King;

namespace Greenreach.Game.Hud.Level;

/// <summary>Flashes the edges of the screen when the king takes a hit and lives.</summary>
public sealed class PlayerHitFrameController : Component
{
    /// <summary>Alpha lost a second.</summary>
    public required float LerpSpeed { get; init; }

    private AlphaGroup CanvasGroup => field ??= Owner.GetOrAdd<AlphaGroup>();

    public void ShowFrame() => CanvasGroup.Alpha = 1;

    public void ResetLerp() => CanvasGroup.Alpha = 0;

    protected override void OnCreated() => ResetLerp();

    protected override void OnFirstRun()
    {
        // Catches a king who spawned before this ran; the listener below hears only of later ones.
        if (PlayerController.Instance is { } king)
            OnPlayerSpawn(king);

        PlayerSpawnerController.Instance?.onPlayerSpawn.Listen(this, OnPlayerSpawn);
    }

    protected override void OnFrame()
    {
        if (CanvasGroup.Alpha > 0)
            CanvasGroup.Alpha = MathF.Max(0, CanvasGroup.Alpha - Clock.Delta * LerpSpeed);
    }

    private void OnPlayerSpawn(PlayerController king)
    {
        king.HPController.onBeingHit.Listen(this, OnPlayerHit);
        ResetLerp();
    }

    private void OnPlayerHit(HPController hpController, int damage, SceneObject? source) => ShowFrame();
}
