using Greenreach.Engine.Audio.Synthesis;

namespace Greenreach.Content.Sounds;

/// <summary>Every sound of the game, written as a score. None is synthesised until a host plays it.</summary>
public static partial class SoundTable
{
    // Loudness in decibels. The more often a sound comes, the quieter it is.
    private const float Grand = -16;
    private const float Clear = -19;
    private const float Soft = -22;
    private const float Faint = -29;
    private const float Music = -26;

    /// <summary>The empty score, from which a sound of single strokes starts.</summary>
    private static readonly Score Sound = new();

    // Immutable, and so shared by every app and with the host, which renders each clip once.
    private static readonly Entry[] Entries =
        [.. InterfaceSounds(), .. Jingles(), .. CampSounds(), .. FightSounds(), .. WeaponSounds(), .. Tunes()];

    public static IEnumerable<AudioClip> Clips => Entries.SelectMany(entry => entry.Clips);

    public static AudioController Create() =>
        new() { audioSourceTemplate = Player, AudioClips = [.. Entries.Select(entry => new AudioMap(entry.Id, entry.Clips))] };

    // Its timer must not start by itself, or it would cut off a loop whose timer was stopped.
    private static SceneObject Player() => new SceneObject("sound").With(
        new AudioSource(),
        new AutoDestroy { checkForParticles = false, autoStart = false, disableInsteadOfDestroy = true },
        new AudioPoolReturner());

    /// <summary>Three takes that differ a little in pitch and grain.</summary>
    private static Entry Effect(string id, float loudness, Score score) => Takes(id, loudness, score, [0, -1.1f, 0.9f]);

    /// <summary>Two takes, in keys that suit the tunes.</summary>
    private static Entry Jingle(string id, float loudness, Score score) => Takes(id, loudness, score, [0, -5]);

    private static Entry Takes(string id, float loudness, Score score, float[] semitones) =>
        new(id, [.. semitones.Select((shift, take) => score.Transposed(shift).ToClip(loudness, seed: take, sound: id))]);

    private static Entry Loop(string id, float loudness, params Score[] takes) =>
        new(id, [.. takes.Select((score, take) => score.ToLoop(loudness, seed: take, sound: id))]);

    private sealed record Entry(string Id, AudioClip[] Clips);
}
