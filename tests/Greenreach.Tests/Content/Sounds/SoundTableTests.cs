using Greenreach.Content.Sounds;
using Greenreach.Engine.Audio.Synthesis;

namespace Greenreach.Tests.Content.Sounds;

public class SoundTableTests
{
    private static readonly string[] Tunes = [Sfx.CampTune, Sfx.SeaTune, Sfx.CombatTune];

    // These come so often that they are meant to lie as low as the music.
    private static readonly string[] Murmurs =
        [Sfx.ButtonHover, Sfx.DialogBlip, Sfx.Footsteps, Sfx.Hooves, Sfx.Wake, Sfx.Aura, Sfx.ToxicTrail];

    [Fact]
    public void Every_id_has_clean_clips_and_the_music_stays_under_the_effects()
    {
        var sounds = SoundTable.Create().AudioClips;
        Assert.Equal(typeof(Sfx).GetFields().Select(id => (string)id.GetValue(null)!).Order(), sounds.Select(sound => sound.id).Order());

        Assert.All(sounds.SelectMany(sound => sound.audioClip.Select(clip => (sound.id, clip))), sound =>
        {
            var samples = sound.clip.Render();
            var isTune = Tunes.Contains(sound.id);
            var (least, most) = isTune ? (-28f, -25.5f) : Murmurs.Contains(sound.id) ? (-37, -26) : (-25.5f, -15);

            Assert.InRange(Loudness.Of(samples), least, most);
            Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.75f);
            Assert.All(samples[..2].Concat(samples[^2..]), end => Assert.InRange(end, -0.002f, 0.002f));
            Assert.InRange(sound.clip.Length, isTune ? 30 : 0.03f, isTune ? 120 : 3);
        });
    }
}
