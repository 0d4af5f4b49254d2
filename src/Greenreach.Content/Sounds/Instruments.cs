/*
 * Holds the shared voices that the sound tables play, grouped by whether they carry a note, are
 * struck or are noise. Several are copies of another with a few values changed, and the tables
 * make further copies with a with expression or At, so the shared ones stay as they are. Static
 * fields are set from top to bottom, so a voice has to stand above those copied from it.
 */
using Greenreach.Engine.Audio.Synthesis;

namespace Greenreach.Content.Sounds;

/// <summary>What the game's sounds and tunes are played on.</summary>
internal static class Instruments
{
    // With a note
    public static readonly Instrument Flute =
        new(Timbre.Flute) { Attack = 0.045f, Decay = 2.2f, Release = 0.14f, Vibrato = 0.08f };
    public static readonly Instrument Reed =
        new(Timbre.Square) { Attack = 0.05f, Release = 0.12f, Vibrato = 0.06f, Cutoff = 1700 };
    public static readonly Instrument Horn =
        new(Timbre.Saw) { Attack = 0.025f, Decay = 1, Release = 0.1f, Vibrato = 0.07f, Cutoff = 1900 };
    public static readonly Instrument Harp = new(Timbre.Pluck) { Decay = 0.4f, Release = 0.45f };
    public static readonly Instrument Marimba = new(Timbre.Wood) { Decay = 0.2f, Release = 0.25f };
    public static readonly Instrument Chime = new(Timbre.Bell) { Attack = 0.002f, Decay = 0.2f, Release = 0.4f, Cutoff = 8000 };
    public static readonly Instrument Pad =
        new(Timbre.Triangle) { Attack = 0.35f, Release = 0.5f, Vibrato = 0.04f, VibratoRate = 3 };
    public static readonly Instrument Bass = new(Timbre.Pluck) { Attack = 0.008f, Decay = 0.7f, Release = 0.1f, Cutoff = 700 };
    public static readonly Instrument Blip = new(Timbre.Triangle) { Decay = 0.05f, Release = 0.03f };
    public static readonly Instrument Bubble = new(Timbre.Sine) { Decay = 0.04f, Release = 0.02f, Glide = 12 };
    public static readonly Instrument Throat = new(Timbre.Saw) { Attack = 0.015f, Release = 0.05f, Cutoff = 1400 };
    /// <summary>
    /// Keeps Throat's attack of 0.015 and release of 0.05, so changing those there changes this
    /// voice too.
    /// </summary>
    public static readonly Instrument Crone = Throat with { Cutoff = 2600, Glide = -3, Vibrato = 0.9f, VibratoRate = 24 };
    public static readonly Instrument Creak = Throat with { Attack = 0.05f, Vibrato = 1.4f, VibratoRate = 31 };
    /// <summary>
    /// Of Horn's settings only the saw timbre and the release of 0.1 remain.
    /// </summary>
    public static readonly Instrument Buzz =
        Horn with { Attack = 0.002f, Decay = 0.1f, Vibrato = 7, VibratoRate = 47, Cutoff = 3500 };

    // Struck
    public static readonly Instrument Knock = new(Timbre.Wood) { Attack = 0.001f, Decay = 0.028f, Glide = -2 };
    public static readonly Instrument Thump = new(Timbre.Triangle) { Decay = 0.06f, Glide = -12 };
    public static readonly Instrument Clink = new(Timbre.Metal) { Attack = 0.001f, Decay = 0.05f, Release = 0.1f };
    public static readonly Instrument Twang =
        new(Timbre.Pluck) { Attack = 0.001f, Decay = 0.07f, Glide = -3, Vibrato = 0.6f, VibratoRate = 38 };

    // Noise
    public static readonly Instrument Crack = new(Timbre.Noise(0.9f)) { Attack = 0.001f, Decay = 0.018f };
    public static readonly Instrument Rustle = new(Timbre.Noise(0.8f)) { Attack = 0.02f, Decay = 0.09f, Release = 0.08f };
    public static readonly Instrument Swish = new(Timbre.Noise(2.5f)) { Attack = 0.06f, Release = 0.08f };
    /// <summary>
    /// Keeps Swish's attack and release and changes only the noise.
    /// </summary>
    public static readonly Instrument Whistle = Swish with { Timbre = Timbre.Noise(7) };
    /// <summary>
    /// Replaces each envelope time that Rustle sets, so only its noise of 0.8 carries over.
    /// </summary>
    public static readonly Instrument Surf = Rustle with { Attack = 1.6f, Decay = 4, Release = 2.2f, Glide = 6, Cutoff = 2200 };
    public static readonly Instrument Rumble =
        new(Timbre.Noise(0.9f)) { Decay = 0.2f, Release = 0.2f, Glide = -14, Cutoff = 1500 };
    public static readonly Instrument Shaker = new(Timbre.Noise(1.2f)) { Attack = 0.012f, Decay = 0.03f, Cutoff = 7500 };

    /// <summary>
    /// Returns a copy and leaves the shared instrument alone. The gain is replaced, not multiplied:
    /// At(0.4f) followed by At(0.5f) gives 0.5.
    /// </summary>
    public static Instrument At(this Instrument instrument, float gain) => instrument with { Gain = gain };
}
