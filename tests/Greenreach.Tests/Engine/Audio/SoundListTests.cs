/*
 * Checks which commands a sound list gives as sources start, change and stop. Each test plays
 * sources in the rig's scene, then calls Collect, which reports only what has changed since the
 * last call, so the order of changes and Collect calls matters. The clips fail the test if
 * anything renders them.
 */
namespace Greenreach.Tests.Engine.Audio;

public sealed class SoundListTests : IDisposable
{
    private readonly EngineRig rig = new();
    private readonly SoundList list = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_source_is_heard_from_its_side_at_its_groups_volume_until_it_is_switched_off()
    {
        var camera = new SceneObject("camera").Spawn().Add(new Camera());
        var mixer = new AudioMixer("effects");
        var source = Play(seconds: 1);
        (source.IsSpatial, source.Loops, source.Group) = (true, true, mixer.Group("effects"));
        source.Position = camera.ViewportToWorld(Anchor.Left);
        Assert.True(Assert.Single(list.Collect()) is { Action: SoundAction.Play, Gain: > 0.99f, Pan: < 0, Loops: true });

        // The clip lasts one second, so after three it has looped. With nothing changed, no
        // command is due, not even a repeated Play.
        rig.Host.Wait(3);
        Assert.Empty(list.Collect());

        // A volume of -20 decibels is a factor of 0.1, and it reaches a sound that is already
        // playing.
        mixer.SetVolume("effects", -20);
        Assert.True(Assert.Single(list.Collect()) is { Action: SoundAction.Adjust, Gain: > 0.099f and < 0.101f });

        // Three times as far from the origin is out of earshot. The gain falls to 0 but the voice
        // isn't stopped, as the source is still on.
        source.Position *= 3;
        Assert.Equal(0, Assert.Single(list.Collect()).Gain);

        source.Owner.SetActive(false);
        Assert.Equal(SoundAction.Stop, Assert.Single(list.Collect()).Action);
    }

    [Fact]
    public void A_flurry_of_effects_takes_the_voices_of_lesser_sounds_but_never_that_of_the_music()
    {
        var music = Play(seconds: 60);
        var lesser = Play(seconds: 60, AudioSource.LowestPriority);
        // Follows the commands as a host would: each voice holds the clip last named for it. A
        // clip that is no longer in the array has lost its voice.
        var heard = new AudioClip?[SoundList.VoiceCount];
        for (var frame = 0; frame < 2 * SoundList.VoiceCount; frame++)
        {
            var effect = Play(seconds: 2);
            foreach (var command in list.Collect())
                heard[command.Voice] = command.Clip;
            Assert.Contains(effect.Clip, heard);
            rig.Host.Step();
        }

        Assert.Contains(music.Clip, heard);
        Assert.DoesNotContain(lesser.Clip, heard);
        // With the voices held by sounds of higher priority, a newcomer of the lowest gets no
        // voice and causes no command.
        Play(seconds: 1, AudioSource.LowestPriority);
        Assert.Empty(list.Collect());
    }

    [Fact]
    public void A_clip_that_starts_twice_in_a_frame_is_heard_once()
    {
        // The left call runs first, so two sources are playing when the first takes over the
        // second's clip, before anything is collected.
        Play(seconds: 1).Clip = Play(seconds: 1).Clip;

        Assert.Single(list.Collect());
    }

    [Fact]
    public void Two_takes_of_a_sound_that_start_together_are_heard_once_but_two_sounds_both()
    {
        Play(seconds: 1, sound: "chop");
        Play(seconds: 1, sound: "chop");
        Play(seconds: 1, sound: "mine");
        Assert.Equal(2, list.Collect().Count);

        // The limit applies to takes that start together: a tenth of a second later the same sound
        // gets a Play command of its own.
        rig.Host.Wait(0.1f);
        Play(seconds: 1, sound: "chop");
        Assert.Single(list.Collect(), command => command.Action == SoundAction.Play);
    }

    private static AudioSource Play(float seconds, int priority = AudioSource.HighestPriority, string sound = "")
    {
        var clip = new AudioClip(seconds, _ => Assert.Fail("Only a host may render a clip.")) { Sound = sound };
        var source = new SceneObject("sound").Spawn().Add(new AudioSource { Clip = clip, Priority = priority });
        source.Play();
        return source;
    }
}
