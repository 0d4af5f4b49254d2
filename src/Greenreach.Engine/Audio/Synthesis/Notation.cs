namespace Greenreach.Engine.Audio.Synthesis;

/// <summary>Reads the names of notes and chords. Pitches are semitones, with middle C, "C4", at 60.</summary>
internal static class Notation
{
    private const int Octave = 12;
    private const string Letters = "C D EF G A B";

    public static float Ratio(float semitones) => float.Exp2(semitones / Octave);

    public static float Frequency(int pitch) => 440 * Ratio(pitch - 69);

    /// <summary>Of a note such as "A4", "F#5" or "Bb3".</summary>
    public static int Pitch(string note) =>
        char.IsAsciiDigit(note[^1]) ? PitchClass(note[..^1]) + (note[^1] - '0' + 1) * Octave : throw Unknown(note);

    /// <summary>A tone of a chord such as "C" or "F#m", whose root is the one nearest to a pitch.</summary>
    /// <param name="degree">1 is the root, 3 the third, 5 the fifth and 8 the octave.</param>
    public static int ChordTone(string chord, char degree, int near)
    {
        var root = near + (int)Math.IEEERemainder(PitchClass(chord.TrimEnd('m')) - near, Octave);
        return root + degree switch
        {
            '1' => 0,
            '3' => chord.EndsWith('m') ? 3 : 4,
            '5' => 7,
            '8' => Octave,
            _ => throw Unknown($"{degree}"),
        };
    }

    /// <summary>The steps of a line. Its bars must be equally long, which catches a slip of the pen.</summary>
    public static string[] Steps(string line)
    {
        var bars = line.Split('|').Select(bar => bar.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries)).ToList();
        return bars.Find(bar => bar.Length != bars[0].Length) is { } odd
            ? throw new FormatException($"The bar \"{string.Join(' ', odd)}\" should have {bars[0].Length} steps.")
            : [.. bars.SelectMany(bar => bar)];
    }

    private static int PitchClass(string name) => name switch
    {
        [>= 'A' and <= 'G'] => Letters.IndexOf(name[0]),
        [_, '#'] => PitchClass(name[..1]) + 1,
        [_, 'b'] => PitchClass(name[..1]) - 1,
        _ => throw Unknown(name),
    };

    private static FormatException Unknown(string name) => new($"\"{name}\" is no note.");
}
