/*
 * Listens for level-ups from its creation, so PlayerLevelXPController.Instance must exist by then,
 * and each frame starts or stops the dust by what the NPCController on the same object reports.
 */
using Greenreach.Content.Models.Actors;
using Greenreach.Game.Camp.Actors;
using Greenreach.Game.Camp.Levels;

namespace Greenreach.Content.Templates.Player;

/// <summary>The king kicks up dust as he runs, and cheers a new level.</summary>
public sealed class KingFlourishes : Component
{
    public required Animator Animator { get; init; }

    public required ParticleEmitter Dust { get; init; }

    /// <summary>
    /// Looked up on first use and then kept.
    /// </summary>
    private NPCController Mover => field ??= Require<NPCController>();

    protected override void OnCreated() =>
        PlayerLevelXPController.Instance.onLevelUp.Listen(this, () => Animator.SetTrigger(Cue.LevelUp));

    protected override void OnFrame()
    {
        if (Mover.IsAccelerating())
            Dust.Play();
        else
            Dust.Stop();
    }
}
