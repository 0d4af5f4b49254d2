/*
 * Checks that sound players are pooled, follow objects and are freed by their timers, and that
 * background music starts and repeats on time. Tests play sounds through the shared
 * AudioController or spawn a BackgroundAudio, let the rig's host run frames, and then inspect the
 * players or the sound commands collected. The rig must exist before the controller is asked for,
 * and the controller's search tables are rebuilt before each test plays by name.
 */
using Greenreach.Content.Sounds;

namespace Greenreach.Tests.Game.Foundation.Sound;

public sealed class AudioControllerTests : IDisposable
{
    private readonly FieldRig game = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the rig above is ready when the instance is
    /// fetched.
    /// </summary>
    private readonly AudioController audio = AudioController.Instance;

    public AudioControllerTests() => audio.UpdateQuickSearchTables();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Variants_take_turns_on_players_that_come_back_to_the_pool()
    {
        // ToList plays the five sounds once, here; a lazy query would play them again whenever it
        // was read. With three variants taking turns, the fourth and fifth clips equal the first
        // two.
        var played = Enumerable.Range(0, 5).Select(_ => audio.Play2DAudioClip(Sfx.Chop, rangePitch: true)!).ToList();
        var clips = played.ConvertAll(item => item.audioSource.Clip);
        Assert.Equal(3, clips.Distinct().Count());
        Assert.Equal(clips[..2], clips[3..]);
        Assert.Null(audio.Play2DAudioClip("no such sound", rangePitch: false));

        game.Host.Wait(1);
        // An emptied id marks a player as free, and the next sound must reuse one of these five.
        Assert.All(played, item => Assert.Equal("", item.id));
        Assert.Contains(audio.Play2DAudioClip(Sfx.Pop, rangePitch: false), played);

        Scene.Load("field");
        game.Host.Step();
        Assert.True(audio.Play2DAudioClip(Sfx.Pop, rangePitch: false)!.audioSource.IsPlaying);
    }

    [Fact]
    public void An_attached_loop_follows_its_object_for_as_long_as_its_timer_is_stopped()
    {
        var king = new SceneObject("king").Spawn();
        var steps = audio.Attach3DAudipClip(Sfx.Footsteps, king, rangePitch: false, highPrio: false)!;
        steps.audioSource.Loops = true;
        // With its timer stopped the loop outlasts ten seconds. Once reset, the timer must end it
        // within three and also remove the AnchorObject that made the player follow the king.
        steps.autoDestroy.Stop();
        king.Position = Vector3.One;
        game.Host.Wait(10);
        Assert.True(steps.audioSource.IsPlaying);
        Assert.Equal(Vector3.One, steps.audioSource.Position);

        steps.autoDestroy.ResetAutoDestroy();
        game.Host.Wait(3);
        Assert.False(steps.audioSource.IsPlaying);
        Assert.Null(steps.audioSource.Get<AnchorObject>());
    }

    [Fact]
    public void Music_starts_when_its_wait_runs_out_exactly_at_the_end_of_a_frame()
    {
        // The wait, 0.1 + 0.9 + 1 s, comes to two seconds exactly, which 64 frames of 1/32 s use up without rounding.
        game.Host.FrameSeconds = 1f / 32;
        var sounds = new SoundList();
        new SceneObject("music").With(new BackgroundAudio { SFX = Sfx.CombatTune, StartDelay = 0.9f }).Spawn();

        Assert.True(game.Host.WaitUntil(
            () => sounds.Collect().Exists(command => command is { Action: SoundAction.Play, Clip: not null }), maxSeconds: 3));
    }

    [Fact]
    public void Music_repeats_on_the_beat_of_game_time_at_its_own_volume()
    {
        var sounds = new SoundList();
        SoundCommand heard = default;
        // Stores what it finds in "heard" as a side effect and overwrites it with default when
        // nothing started, so the clip's length is copied out before the next call.
        bool Starts() => (heard = sounds.Collect().Find(command => command is { Action: SoundAction.Play, Clip: not null })) != default;

        audio.SetAudioVolume(0, 0.5f);
        new SceneObject("music").With(new BackgroundAudio { SFX = Sfx.CombatTune }).Spawn();
        Assert.True(game.Host.WaitUntil(Starts, maxSeconds: 1.2f));
        var (length, start) = (heard.Clip!.Length, Clock.SinceStart);

        // The pause is longer than the clip, so music timed by real seconds would repeat during
        // it. The measured gap still equals the clip's length, since game time stands still at
        // scale 0.
        Clock.Scale = 0;
        game.Host.Wait(length + 1);
        Assert.False(Starts());
        Clock.Scale = 1;

        Assert.True(game.Host.WaitUntil(Starts, maxSeconds: length));
        Assert.Equal(length, Clock.SinceStart - start, 0.03f);
        // The two volumes stay apart: 0.5 becomes the gain of the music, while 0 puts the effects
        // group at -80.
        Assert.Equal(0.5f, heard.Gain, 0.001f);
        Assert.Equal(-80, audio.SfxAudioMixerGroup.Volume);
    }
}
