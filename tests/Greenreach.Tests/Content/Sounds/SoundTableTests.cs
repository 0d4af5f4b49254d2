/*
 * Renders the clips of the sound table to samples and measures them. One test holds each clip to
 * limits of loudness, peak and length, one compares the effects pair by pair, and one searches the
 * source code for ids that the table lacks.
 */
using System.Text.RegularExpressions;
using Greenreach.Content.Sounds;
using Greenreach.Engine.Audio.Synthesis;

namespace Greenreach.Tests.Content.Sounds;

public partial class SoundTableTests
{
    private static readonly string[] Tunes = [Sfx.CampTune, Sfx.SeaTune, Sfx.CombatTune];

    // These come so often that they are meant to lie as low as the music.
    private static readonly string[] Murmurs =
        [Sfx.ButtonHover, Sfx.DialogBlip, Sfx.Footsteps, Sfx.Hooves, Sfx.Wake, Sfx.Aura, Sfx.ToxicTrail];

    [Fact]
    public void Every_id_has_clean_clips_and_the_music_stays_under_the_effects()
    {
        var sounds = SoundTable.Create().AudioClips;
        // Both lists are sorted and compared whole, so a missing, an extra and a doubled id each
        // fail.
        Assert.Equal(typeof(Sfx).GetFields().Select(id => (string)id.GetValue(null)!).Order(), sounds.Select(sound => sound.id).Order());

        Assert.All(sounds.SelectMany(sound => sound.audioClip.Select(clip => (sound.id, clip))), sound =>
        {
            var samples = sound.clip.Render();
            var isTune = Tunes.Contains(sound.id);
            Assert.Equal(sound.id, sound.clip.Sound);
            // Tunes end at -25.5, where ordinary effects begin, so such an effect is never quieter
            // than a tune. Murmurs have a band of their own, which overlaps that of the tunes.
            var (least, most) = isTune ? (-28f, -25.5f) : Murmurs.Contains(sound.id) ? (-37, -26) : (-25.5f, -15);

            Assert.InRange(Loudness.Of(samples), least, most);
            Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.75f);
            // A clip that begins or ends away from zero would be heard as a click.
            Assert.All(samples[..2].Concat(samples[^2..]), end => Assert.InRange(end, -0.002f, 0.002f));
            Assert.InRange(sound.clip.Length, isTune ? 30 : 0.03f, isTune ? 120 : 3);
        });
    }

    [Fact]
    public void No_two_ids_sound_alike()
    {
        const float mostLikeness = 0.8f;
        var sounds = SoundTable.Create().AudioClips.ExceptBy(Tunes, sound => sound.id)
            .SelectMany(sound => sound.audioClip, (sound, clip) => (sound.id, samples: clip.Render())).ToList();

        // The ordinal comparison takes each pair of ids once and skips clips of the same id, which
        // may sound alike.
        Faults.None(
            from one in sounds
            from other in sounds
            where string.CompareOrdinal(one.id, other.id) < 0 && Likeness(one.samples, other.samples) > mostLikeness
            select $"{one.id} sounds like {other.id}");
    }

    // An unknown id is passed over in silence, so nothing else would notice.
    [Fact]
    public void Every_id_that_the_rules_spell_out_has_a_sound()
    {
        var ids = SoundTable.Create().AudioClips.Select(sound => sound.id).ToHashSet();

        Faults.None(
            from file in SourceCode.Files
            from call in SpeltOutIds().Matches(File.ReadAllText(file.FullName))
            from id in call.Groups["id"].Captures
            where !ids.Contains(id.Value)
            select $"{file.Name}: {id.Value}");
    }

    /// <summary>1 for the same wave at any volume, and near 0 for waves that have nothing in common.</summary>
    private static float Likeness(float[] one, float[] other) =>
        Math.Abs(Dot(one, other)) / MathF.Sqrt(Dot(one, one) * Dot(other, other));

    /// <summary>
    /// Adds up whole vectors and leaves out the rest: with 8 lanes, 100 samples count up to the
    /// 96th. Waves are compared from their first samples on, without shifting one against the
    /// other.
    /// </summary>
    private static float Dot(float[] one, float[] other)
    {
        var sum = Vector<float>.Zero;
        for (var i = 0; i + Vector<float>.Count <= Math.Min(one.Length, other.Length); i += Vector<float>.Count)
            sum += new Vector<float>(one, i) * new Vector<float>(other, i);
        return Vector.Sum(sum);
    }

    /// <summary>
    /// The group repeats up to a comma or semicolon, so Play2DAudioClip(big ? "boom" : "pop", ...)
    /// yields both boom and pop.
    /// </summary>
    [GeneratedRegex("""(?:Play[23]DAudioClip\(|const string \w+Sound = )(?:[^",;]*"(?<id>\w+)")+""")]
    private static partial Regex SpeltOutIds();
}
