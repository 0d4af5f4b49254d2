using System.Collections.Immutable;

namespace Greenreach.Engine.Audio.Synthesis;

/// <summary>
/// The notes of a sound or a tune. A line is a row of equal steps: a note such as "F#4", several joined by "+", "-" to
/// hold or "." to rest, with "|" between bars. Every call gives a new score, with its notes added from the start.
/// </summary>
/// <param name="Step">The seconds that a step of a line takes.</param>
/// <example><code>
/// new Score(Step: 0.25f).Play(flute, "E5 - G5 . | C6 - - .").Accompany(harp, "C F", "1 3 5 3", near: "C4")
/// </code></example>
public sealed partial record Score(float Step = 0.1f)
{
    private const float SoftStroke = 0.5f;

    private ImmutableList<Note> Notes { get; init; } = [];

    /// <summary>Where its last step or note ends.</summary>
    private float End { get; init; }

    /// <summary>One note by its frequency.</summary>
    public Score Hit(Instrument instrument, float frequency, float seconds, float at = 0, float gain = 1) =>
        this with { Notes = Notes.Add(new Note(instrument, frequency, seconds, at, gain)), End = Math.Max(End, at + seconds) };

    public Score Play(Instrument instrument, string line) => Write(
        instrument, Notation.Steps(line), (step, _) => step.Split('+').Select(note => Notation.Frequency(Notation.Pitch(note))));

    /// <summary>
    /// Plays a pattern once for each chord. Its steps name tones of the chord: "1", "3", "5", "8", or several, as "135".
    /// </summary>
    /// <param name="near">The note around which the roots lie.</param>
    public Score Accompany(Instrument instrument, string chords, string pattern, string near)
    {
        var (names, bar) = (Notation.Steps(chords), Notation.Steps(pattern));
        return Write(instrument, [.. names.SelectMany(_ => bar)], (step, index) =>
            step.Select(degree =>
                Notation.Frequency(Notation.ChordTone(names[index / bar.Length], degree, Notation.Pitch(near)))));
    }

    /// <summary>
    /// Repeats a pattern of strokes, "x" hard and "o" soft, for as long as the score lasts so far, and at least once.
    /// </summary>
    public Score Beat(Instrument drum, float frequency, string pattern)
    {
        var bar = Notation.Steps(pattern);
        var steps = Enumerable.Range(0, Math.Max(bar.Length, (int)MathF.Round(End / Step)));
        return Write(drum, [.. steps.Select(index => bar[index % bar.Length])], (_, _) => [frequency]);
    }

    /// <summary>This score, and then another.</summary>
    public Score Then(Score next) =>
        this with { Notes = Notes.AddRange(next.Notes.Select(note => note with { At = End + note.At })), End = End + next.End };

    public Score Transposed(float semitones) =>
        this with { Notes = Notes.ConvertAll(note => note with { Frequency = note.Frequency * Notation.Ratio(semitones) }) };

    private Score Write(Instrument instrument, string[] steps, Func<string, int, IEnumerable<float>> frequenciesOf)
    {
        var notes = Notes.ToBuilder();
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "-" or ".")
                continue;

            var seconds = Step * (1 + steps.Skip(i + 1).TakeWhile(step => step == "-").Count());
            foreach (var frequency in frequenciesOf(steps[i], i))
                notes.Add(new Note(instrument, frequency, seconds, i * Step, steps[i] == "o" ? SoftStroke : 1));
        }

        return this with { Notes = notes.ToImmutable(), End = Math.Max(End, steps.Length * Step) };
    }

    private readonly record struct Note(Instrument Instrument, float Frequency, float Seconds, float At, float Gain);
}
