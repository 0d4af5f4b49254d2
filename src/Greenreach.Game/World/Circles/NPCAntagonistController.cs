/*
 * Has the witch throw a circle of foes while the camera shows her. SpawnEnemyCircle stores the
 * errand and asks for the highlight, HighLightStart waits out the intro and calls Throw, and Throw
 * schedules one Lob for each foe. Each flight ends in Land, which spawns the foe and reports it to
 * the spawner through the errand's callbacks. HighlightCompleted then shrinks and destroys her.
 */
using Greenreach.Game.Camp.Tours;

namespace Greenreach.Game.World.Circles;

/// <summary>The witch. While a tour shows her she throws foes into the circle, and then she is gone.</summary>
public sealed class NPCAntagonistController : HighlightableObject
{
    private const float ThrowHeight = 10;
    private const float LowestFlight = 1;
    private const float TrailLingerSeconds = 5;
    private const float VanishSeconds = 0.5f;

    private Errand? errand;

    public required Animator Animator { get; init; }

    public required string ActionAnimTrigger { get; init; }

    private float IntroTime => ZoomDuration / 2;

    private float SpawnTime => ZoomDuration * 2 / 3;

    public void SpawnEnemyCircle(
        string EnemyNPCTemplateId,
        int SpawnCount,
        Action StartSpawnCallback,
        Action EndSpawnCallback,
        Action<NPCCircleEnemyController> OnSpawnCallback)
    {
        // Must be set before the highlight is asked for, since HighLightStart reads it and without
        // an errand only plays the laugh.
        errand = new Errand(EnemyNPCTemplateId, SpawnCount, StartSpawnCallback, EndSpawnCallback, OnSpawnCallback);
        CameraHighlightController.Instance?.Highlight(this, scaleZoomTime: 1);
    }

    public override void HighLightStart()
    {
        Play(GameConfig.Instance.EvilLaught);
        if (errand is { } given)
            Tween.Delay(IntroTime, () => Throw(given)).For(this);
    }

    /// <summary>
    /// The spawner refuses a forced circle for as long as she exists, so her removal also frees it
    /// for the next one.
    /// </summary>
    public override void HighlightCompleted() => Owner.ScaleTo(0, VanishSeconds).Eased(Ease.InBack).OnComplete(Owner.Destroy);

    private static void Play(string sound) => AudioController.Instance.Play2DAudioClip(sound, rangePitch: true);

    private static void Land(Errand given, Vector3 target)
    {
        Play("bell_ring_short");
        var enemy = TemplateMap.Instance.GetTemplate(given.EnemyNPCTemplateId).Spawn(target);
        VFXConfig.Instance.Spawn(GameConfig.Instance.HighlightVFX, target);
        // A foe without this controller still appears, but is not counted in the circle.
        if (enemy.Get<NPCCircleEnemyController>() is { } member)
            given.OnSpawnCallback(member);
    }

    private void Throw(Errand given)
    {
        Animator.SetTrigger(ActionAnimTrigger);
        Play("success");
        Play(GameConfig.Instance.EvilLaught);
        given.StartSpawnCallback();
        // Flights follow one another, each as long as a step. With a ZoomDuration of 6, IntroTime
        // is 3 and SpawnTime 4, so 20 foes get (4 - 1.5) / 20 = 0.125 seconds each: the first
        // takes off 1.5 seconds after the throw and the last lands at 4.
        var step = (SpawnTime - IntroTime / 2) / given.SpawnCount;
        for (var i = 0; i < given.SpawnCount; i++)
            Lob(given, step, isLast: i == given.SpawnCount - 1).After(IntroTime / 2 + step * i);
    }

    private Tween Lob(Errand given, float seconds, bool isLast)
    {
        var trail = VFXConfig.Instance.Spawn(GameConfig.Instance.EnemySpawnTrailVFX, Position);
        // Chosen when the throw begins, not at take-off, and so after the spawner has set the
        // circle's centre and size.
        var target = EnemyCircleSpawner.Instance?.GetRandomPosInside() ?? Position;
        return Tween.Value(0, 1, seconds, Fly).For(this).OnComplete(() =>
        {
            trail.Add(new AutoDestroy { destroyAfter = TrailLingerSeconds, checkForParticles = false });
            Land(given, target);
            // Comes after Land, so that the last foe is already on the spawner's list when the
            // circle is announced.
            if (isLast)
                given.EndSpawnCallback();
        });

        void Fly(float share)
        {
            // Half a sine wave: the trail starts at height 1, peaks at 11 halfway and comes down
            // to 1 again.
            var height = MathF.Sin(share * MathF.PI) * ThrowHeight + LowestFlight;
            trail.Position = Vector3.Lerp(Position, target, share) with { Y = height };
        }
    }

    private sealed record Errand(
        string EnemyNPCTemplateId,
        int SpawnCount,
        Action StartSpawnCallback,
        Action EndSpawnCallback,
        Action<NPCCircleEnemyController> OnSpawnCallback);
}
