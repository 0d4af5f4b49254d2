/*
 * Composes the three background tunes as scores. Each tune keeps its melodies as text, with bars
 * parted by upright strokes, and hands them to a local Verse function that adds the same
 * accompaniment under any lead. The verses are then joined with Then, and the echo is put over the
 * whole. A melody has to fill as many bars as its chord list has chords, eight in each verse here,
 * or the lead and the harmony drift apart.
 */
using Greenreach.Engine.Audio.Synthesis;
using static Greenreach.Content.Sounds.Instruments;

namespace Greenreach.Content.Sounds;

public static partial class SoundTable
{
    /// <summary>
    /// Each tune is passed as a single take, so it is rendered with seed 0 and stays in its written
    /// key, unlike the effects and jingles, which are transposed.
    /// </summary>
    private static Entry[] Tunes() =>
        [Loop(Sfx.CampTune, Music, CampTune()), Loop(Sfx.SeaTune, Music, SeaTune()), Loop(Sfx.CombatTune, Music, CombatTune())];

    /// <summary>A stroll in C major, which the flute and the marimba take turns to lead.</summary>
    private static Score CampTune()
    {
        // Five bars of eight steps, shared by Question and Answer. Each adds three bars of its own
        // to reach eight, so a bar added here lengthens both and needs another chord in every
        // verse that plays them.
        const string Opening =
            "E5 - G5 - C6 - G5 E5 | G5 - - E5 B4 - . . | A4 C5 F5 - A5 - G5 F5 | E5 - - - . . G4 C5 | D5 - F5 - A5 - F5 D5";
        // Stops on D5 over a G chord, which leaves the phrase open. Answer comes home to C5 over
        // C.
        const string Question = Opening + " | E5 - - C5 A4 - . C5 | F5 - E5 - D5 - C5 - | D5 - - - - - . .";
        const string Answer = Opening + " | C6 - A5 - F5 - A5 - | G5 - F5 - D5 - B4 - | C5 - - - - - . .";
        // The line break stays inside a raw string, so the first row ends with its own bar stroke
        // and the bars remain parted.
        const string Meadow = """
            A5 - - - G5 - F5 - | G5 - - - D5 - . . | G5 - - - E5 - B4 - | C5 - E5 - A5 - . . |
            F5 - - E5 D5 - A4 - | B4 - E5 - G5 - . . | A5 - G5 - F5 - C5 - | D5 - - - B4 - G4 -
            """;
        // Mostly rests, so that the accompaniment comes forward before the tune starts again.
        const string Breather = """
            . . . . G5 - E5 - | . . . . . . . . | . . . . A5 - F5 - | . . . . . . . . |
            . . . . G5 - C6 - | . . . . E5 - - - | . . A5 - F5 - - - | . . . . . . . .
            """;

        // One chord lasts one bar of 8 x 0.3 = 2.4 seconds, and a verse of eight chords 19.2. The
        // digits are degrees of the current chord, so "135" sounds three notes together and "8" is
        // the octave. The knock's pattern is two bars long, which makes it sound in every second
        // bar only.
        static Score Verse(string chords, Instrument lead, string melody) => new Score(0.3f)
            .Play(lead, melody)
            .Accompany(Harp.At(0.4f), chords, "1 5 8 5 3 5 8 .", near: "A3")
            .Accompany(Pad.At(0.09f), chords, "135 - - - - - - .", near: "D4")
            .Accompany(Bass.At(0.7f), chords, "1 - - . 5 - 1 .", near: "G2")
            .Beat(Shaker.At(0.13f), 5200, ". . x . . . x o")
            .Beat(Knock.At(0.16f), 880, ". . . . . . . . | . . . o . . x .");

        // The last verse ends on G, which leads back to the C of the first when the loop restarts.
        // The echo of 0.225 is three quarters of a step, so it falls between the notes.
        return Verse("C Em F C Dm Am F G", Marimba.At(0.85f), Question)
            .Then(Verse("C Em F C Dm F G C", Flute.At(0.5f), Answer))
            .Then(Verse("F G Em Am Dm Em F G", Flute.At(0.5f), Meadow))
            .Then(Verse("C Em F C Dm F G C", Marimba.At(0.85f), Answer))
            .Then(Verse("C Am F G C Am F G", Chime.At(0.4f), Breather))
            .Echoing(0.225f, 0.2f);
    }

    /// <summary>A rocking shanty in G major, over slow waves.</summary>
    private static Score SeaTune()
    {
        // Six bars of six steps; the two endings bring it to eight.
        const string Opening =
            "D5 - B4 G4 - B4 | D5 - - G5 - - | E5 - G5 E5 - C5 | D5 - - - - . | E5 - G5 B5 - G5 | E5 - - C5 - E5";
        const string Question = Opening + " | D5 - C5 A4 - F#4 | A4 - - - - .";
        const string Answer = Opening + " | D5 - F#5 A5 - F#5 | G5 - - - - .";
        const string Horizon = """
            B4 - - E5 - G5 | F#5 - - D5 - - | E5 - - G5 - E5 | D5 - - B4 - . |
            C5 - E5 A5 - - | G5 - E5 B4 - - | C5 - D5 E5 - G5 | F#5 - - - - .
            """;

        // The surf's pattern is four bars long, 24 steps of 0.28 or 6.72 seconds, so a wave breaks
        // twice in a verse of eight bars.
        static Score Verse(string chords, Instrument lead, string melody) => new Score(0.28f)
            .Play(lead, melody)
            .Accompany(Harp.At(0.24f), chords, ". 35 58 . 35 58", near: "A3")
            .Accompany(Bass.At(0.75f), chords, "1 - - 5 - -", near: "G2")
            .Beat(Shaker.At(0.1f), 4600, ". . o x . .")
            .Beat(Surf.At(0.09f), 520, "x - - - - - | . . . . . . | . . . . . . | . . . . . .");

        // The echo equals one step of 0.28, so repeats land on the beat. The tune both ends and
        // begins on G, which hides the seam of the loop.
        return Verse("G G C G Em C D D", Reed.At(0.36f), Question)
            .Then(Verse("G G C G Em C D G", Reed.At(0.36f), Answer))
            .Then(Verse("Em Bm C G Am Em C D", Flute.At(0.5f), Horizon))
            .Then(Verse("G G C G Em C D G", Harp.At(0.7f), Answer))
            .Echoing(0.28f, 0.22f);
    }

    /// <summary>A brisk march in A minor, more daring than grim.</summary>
    private static Score CombatTune()
    {
        // Shared by the first two verses, which differ only in their lead.
        const string ChargeChords = "Am Am F G Am Am F E";
        const string Charge = """
            A4 - . A4 C5 - E5 - | A5 - - G5 E5 - . . | F5 - . F5 E5 - C5 - | D5 - - B4 G4 - . . |
            A4 - . A4 C5 - E5 - | A5 - - B5 C6 - . . | A5 - F5 - C5 - F5 - | E5 - - - G#4 - B4 -
            """;
        const string Rally = """
            D5 - F5 - A5 - - - | E5 - - - C5 - A4 - | C5 - F5 - A5 - G5 F5 | G5 - - - E5 - . . |
            F5 - - E5 D5 - F5 - | E5 - - D5 C5 - E5 - | B4 - E5 - G#5 - E5 - | B5 - - - - - . .
            """;
        const string Lull = """
            A4 - - - - - - - | B4 - - - D5 - - - | C5 - - - - - A4 - | E5 - - - - - . . |
            F5 - - - - - C5 - | D5 - - - G5 - - - | E5 - - - - - - - | B4 - - - - - . .
            """;

        // The harp and bass get a short decay to keep the march crisp. The shaker's two steps
        // alternate through the whole bar, while the drum varies its second bar.
        static Score Verse(string chords, Instrument lead, string melody) => new Score(0.22f)
            .Play(lead, melody)
            .Accompany(Harp with { Gain = 0.22f, Decay = 0.16f }, chords, "135 . . 135 . . 135 .", near: "A3")
            .Accompany(Bass with { Gain = 0.7f, Decay = 0.2f }, chords, "1 1 8 1 1 8 5 8", near: "G2")
            .Beat(Thump.At(0.9f), 130, "x . . o x . . . | x . . o x . o o")
            .Beat(Rustle with { Gain = 0.3f, Attack = 0.002f, Decay = 0.045f }, 1700, ". . x . . . x .")
            .Beat(Shaker.At(0.12f), 6000, "o x");

        // Rally and Lull both close on two bars of E, which pulls back to A minor: into Lull by
        // way of F, and into the first verse when the loop restarts.
        return Verse(ChargeChords, Marimba.At(0.9f), Charge)
            .Then(Verse(ChargeChords, Horn.At(0.45f), Charge))
            .Then(Verse("Dm Am F C Dm Am E E", Horn.At(0.45f), Rally))
            .Then(Verse("F G Am Am F G E E", Flute.At(0.45f), Lull))
            .Echoing(0.165f, 0.16f);
    }
}
