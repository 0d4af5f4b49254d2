/*
 * Checks written music through its rendered samples. A sine tone's pitch is read back by counting
 * cycles in whole seconds, which is why the scores use steps of one second; malformed lines must
 * throw.
 */
using Greenreach.Engine.Audio.Synthesis;

namespace Greenreach.Tests.Engine.Audio;

public class ScoreTests
{
    private static readonly Instrument Tone = new(Timbre.Sine) { Release = 0.01f };

    [Fact]
    public void Lines_and_chords_sound_at_their_written_pitch_and_time()
    {
        var clip = new Score(Step: 1)
            .Play(Tone, "A4 - | . Bb3")
            .Then(new Score(Step: 1).Accompany(Tone, "Am F", "1 3", near: "C4"))
            .ToLoop(loudness: -20);

        // One rise through 0.01 is one cycle, so a second of A4 counts about 440 and a rest 0. The
        // held A4 fills two seconds; tones 1 and 3 of Am and F give 220, 262, 349 and 440.
        var cyclesEachSecond = clip.Render().Chunk(AudioClip.SampleRate).Take(8)
            .Select(second => second.Zip(second.Skip(1)).Count(pair => pair is ( < 0.01f, >= 0.01f)));

        Assert.Equal(8, clip.Length);
        Assert.Equal([440, 440, 0, 233, 220, 262, 349, 440], cyclesEachSecond, (wanted, found) => Math.Abs(wanted - found) <= 5);
    }

    [Fact]
    public void A_score_that_makes_no_sound_renders_as_silence()
    {
        // Far above hearing, the tone is left out altogether.
        var clip = new Score().Hit(Tone, frequency: 30_000, seconds: 0.2f).ToClip(loudness: -20);

        Assert.All(clip.Render(), sample => Assert.Equal(0, sample));
    }

    /// <summary>
    /// In turn: a second bar one step short, a letter outside A to G, and a note without its
    /// octave.
    /// </summary>
    [Theory]
    [InlineData("C4 D4 | E4")]
    [InlineData("C4 H4")]
    [InlineData("C4 D")]
    public void A_slip_in_a_line_is_refused(string line) => Assert.Throws<FormatException>(() => new Score().Play(Tone, line));
}
