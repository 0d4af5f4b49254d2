/*
 * Checks how many particles an emitter shows, where they lie and how long they live. Each test
 * puts an emitter into a ViewRig, advances its host by frames or seconds, and reads the particles
 * back through Places. Reading is itself a collection of the draw list, so a test that cares about
 * being watched has to control when the first look happens. The last test compares two whole runs
 * instead of counting particles.
 */
namespace Greenreach.Tests.Engine.Rendering;

public sealed class ParticleEmitterTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ring_holds_rate_times_lifetime_particles_whether_or_not_it_was_watched(bool watched)
    {
        // Rate 20 times lifetime 2 gives 40 living particles, with one either way allowed for the
        // frame on which births and deaths fall. A thickness of 0.3 on radius 10 leaves the band
        // from 7 to 10. The unwatched case is first collected by the assertions, after 500 frames.
        using var rig = new ViewRig();
        rig.Put(new ParticleEmitter
        {
            Mesh = ViewRig.Roof,
            Loops = true,
            Shape = EmitterShape.Circle,
            Radius = 10,
            Thickness = 0.3f,
            Rate = 20,
            Lifetime = 2,
        });

        for (var frame = 0; frame < 500; frame++)
        {
            rig.Host.Step();
            if (watched)
                rig.Look();
        }

        Assert.InRange(Places(rig).Count, 39, 41);
        Assert.All(Places(rig), place => Assert.InRange(place.Length(), 7, 10));
    }

    [Fact]
    public void A_pooled_burst_starts_over_at_its_new_place_each_time_it_is_switched_on()
    {
        using var rig = new ViewRig();
        var effect = rig.Put(new ParticleEmitter { Mesh = ViewRig.Roof, Burst = 5, Duration = 0 }).Owner;
        rig.Host.Wait(0.5f);
        Assert.Equal(5, Places(rig).Count);

        // The position changes after switching on, so five particles at the new place show that
        // the burst neither kept its old particles nor fixed its place on activation. They are
        // alive after 0.9 s and gone after 1.1 s.
        effect.SetActive(false);
        effect.SetActive(true);
        effect.Position = Vector3.UnitX;
        rig.Host.Wait(0.9f);
        Assert.Equal(Enumerable.Repeat(Vector3.UnitX, 5), Places(rig));

        rig.Host.Wait(0.2f);
        Assert.Empty(Places(rig));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void Particles_outlive_a_stop_and_follow_only_a_local_emitter(bool isLocal, float expectedX)
    {
        using var rig = new ViewRig();
        var emitter = rig.Put(new ParticleEmitter { Mesh = ViewRig.Roof, Loops = true, Rate = 10, IsLocal = isLocal });
        // At rate 10, 0.56 s yields five particles, well away from the births at 0.5 and 0.6. The
        // later 0.3 s is short enough that they are still alive when counted.
        rig.Host.Wait(0.56f);
        emitter.Stop();
        rig.Look();

        emitter.Position = new Vector3(5, 0, 0);
        rig.Host.Wait(0.3f);

        Assert.False(emitter.IsPlaying);
        Assert.Equal(Enumerable.Repeat(new Vector3(expectedX, 0, 0), 5), Places(rig));
    }

    [Fact]
    public void Watching_particles_changes_nothing_that_the_game_can_read()
    {
        // Compares the state hash and the next cosmetic random value, so a look that drew from
        // that generator would shift the value and fail.
        Assert.Equal(Play(watched: false), Play(watched: true));

        static (string Hash, float NextChance) Play(bool watched)
        {
            using var rig = new ViewRig();
            rig.Put(new ParticleEmitter { Loops = true, Rate = 50, Burst = 5, Speed = (1, 2) });
            rig.Host.Wait(1);
            if (watched)
                rig.Look();
            return (StateHash.Of(rig.Host.App).ToString(), Chance.Cosmetic.Value());
        }
    }

    private static List<Vector3> Places(ViewRig rig) =>
        [.. rig.Look().Batches.SelectMany(batch => batch.Instances).Select(instance => instance.Transform.Translation)];
}
