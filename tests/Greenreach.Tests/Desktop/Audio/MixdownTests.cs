/*
 * Feeds commands to a mixdown and reads the mixed sound back as samples, with no sound device. The
 * test clip holds an even level between its ramps, so a seam, a pause or a fade shows up as a
 * plain number. Each Read moves the mix on, so the order and length of the reads form the timeline
 * of a test.
 */
using Greenreach.Desktop.Audio;

namespace Greenreach.Tests.Desktop.Audio;

public sealed class MixdownTests : IDisposable
{
    private const float Level = 0.5f;

    // Its ring-out completes the rise of its beginning, so that only a true overlap loops at an even level.
    private static readonly AudioClip Drone = new(1, samples =>
    {
        // A quarter into the overlap, the end gives 0.375 and the new beginning 0.125, which again
        // makes 0.5.
        var ramp = AudioClip.SampleRate / 10f;
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Level * Math.Min(1, Math.Min(i, samples.Length - i) / ramp);
    })
    { RingOut = 0.1f };

    private readonly ClipCache clips = new([Drone]);
    private readonly Mixdown mix;

    public MixdownTests()
    {
        mix = new Mixdown(clips);
        // The cache makes clips in the background, and the tests need this one ready.
        Assert.True(SpinWait.SpinUntil(() => clips.Find(Drone) is not null, TimeSpan.FromMinutes(1)));
    }

    public void Dispose() => clips.Dispose();

    [Fact]
    public void A_loop_has_no_seam_is_silent_while_paused_and_fades_when_stopped()
    {
        mix.Apply([new(SoundAction.Play, 0, Drone, Pitch: 1.1f, Loops: true)]);
        // Passes over the first rise, which is not yet at the even level.
        Read(0.2f);
        Assert.DoesNotContain(Read(2.5f), sample => Math.Abs(sample - Level) > 0.001f);

        mix.IsPaused = true;
        Assert.Equal(0, Read(1).Max());
        mix.IsPaused = false;

        mix.Apply([new(SoundAction.Stop, 0)]);
        // The fade starts from the full level, and the 0.6 seconds read here outlast it.
        Assert.Equal(Level, Read(0.6f)[0], 0.01f);
        Assert.Equal(0, Read(0.1f).Max());
    }

    [Fact]
    public void Every_voice_at_once_does_not_clip_and_ends_by_itself()
    {
        mix.Apply([.. Enumerable.Range(0, SoundList.VoiceCount).Select(voice => new SoundCommand(SoundAction.Play, voice, Drone, 2))]);

        // This read reaches the end of the voices, so the next is silent without a Stop.
        Assert.InRange(Read(0.56f).Max(), 0.8f, 1);
        Assert.Equal(0, Read(0.1f).Max());
    }

    [Fact]
    public void A_clip_that_is_still_being_made_holds_nothing_up()
    {
        var finish = new TaskCompletionSource();
        // The first clip's maker blocks until SetResult, so it cannot be ready during the read.
        mix.Apply([new(SoundAction.Play, 0, new AudioClip(1, _ => finish.Task.Wait())), new(SoundAction.Play, 1, Drone)]);

        Assert.Equal(Level, Read(0.5f)[^1], 0.001f);
        finish.SetResult();
    }

    private float[] Read(float seconds)
    {
        var frames = new Vector2[AudioClip.SamplesIn(seconds)];
        mix.Read(frames);
        return Array.ConvertAll(frames, frame => frame.X);
    }
}
