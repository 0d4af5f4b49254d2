/*
 * Describes the sounds of travel, work and the camp as entries made from synthesized notes.
 * CampSounds lists them, and the three loops take their scores from the methods below it. Short
 * sounds are chains of Hit with start times, while longer ones are a Score whose voices run side
 * by side. Instruments are adapted with copies, so a change made for one sound does not reach the
 * others.
 */
using Greenreach.Engine.Audio.Synthesis;
using static Greenreach.Content.Sounds.Instruments;

namespace Greenreach.Content.Sounds;

public static partial class SoundTable
{
    /// <summary>
    /// The at values set the order within a sound. In Door the creak starts at 0.1 and lasts 0.45,
    /// so it is over at 0.55, just before the thump at 0.6. Rests do the same in a Score: in
    /// LandHealing six of them hold the chime back until the harp has played its six notes.
    /// Lengthen one part and the ones after it need moving too. Loops call their score method
    /// twice, so the plain and the transposed variant start from separate scores.
    /// </summary>
    private static Entry[] CampSounds() =>
    [
        Loop(Sfx.Footsteps, Faint, Steps(), Steps().Transposed(1)),
        Loop(Sfx.Hooves, Faint + 2, Gallop(), Gallop().Transposed(-1)),
        Loop(Sfx.Wake, Faint - 2, BowWave(), BowWave().Transposed(-2)),

        Effect(Sfx.Chop, Soft, Sound.Hit(Knock, 290, 0.08f).Hit(Crack, 1500, 0.04f).Hit(Thump, 170, 0.07f, gain: 0.5f)),
        Effect(Sfx.Mine, Soft, Sound
            .Hit(Clink, 1250, 0.06f, gain: 0.5f).Hit(Crack, 2300, 0.04f).Hit(Thump, 220, 0.05f, gain: 0.6f)),
        Effect(Sfx.Reap, Soft, Sound
            .Hit(Swish with { Attack = 0.03f, Glide = 9 }, 1700, 0.06f).Hit(Rustle, 3200, 0.12f, at: 0.04f)),
        Effect(Sfx.Crystal, Soft, Sound
            .Hit(Chime, 1568, 0.04f).Hit(Chime, 2349, 0.04f, at: 0.035f, gain: 0.5f).Hit(Crack, 3000, 0.02f)),
        Effect(Sfx.TreeFall, Clear, Sound
            .Hit(Creak with { Glide = -6 }, 190, 0.25f, gain: 0.3f)
            .Hit(Rustle with { Attack = 0.2f, Decay = 0.3f }, 2200, 0.4f, at: 0.08f, gain: 0.7f)
            .Hit(Thump with { Decay = 0.1f }, 170, 0.2f, at: 0.36f, gain: 1.4f)),
        Effect(Sfx.Crumble, Clear, new Score(0.045f)
            .Hit(Rumble, 480, 0.25f).Beat(Crack, 1100, "x . o x . o . o").Play(Knock.At(0.4f), "A3 . . D4 . B3 . F4")),
        Effect(Sfx.Build, Clear, new Score(0.11f)
            .Play(Knock, "E4 . E4 . F4 . . . E4 . F4 . E4 . G4")
            .Beat(Crack.At(0.6f), 1900, "x . o . x . . . x . o . o . x")
            .Hit(Rumble with { Attack = 0.3f, Decay = 1.2f, Glide = 3 }, 170, 1.5f, gain: 0.3f)),
        Jingle(Sfx.LandHealing, Clear, new Score(0.11f)
            .Play(Pad.At(0.5f), "C4+G4+E5 - - - - - - - - - -")
            .Play(Harp, "C5 D5 E5 G5 A5 C6")
            .Play(Chime.At(0.5f), ". . . . . . D6 E6 G6 . E6")
            .Echoing(0.17f, 0.3f)),
        Jingle(Sfx.Chest, Clear, new Score(0.06f)
            .Hit(Creak with { Glide = 7 }, 160, 0.17f, gain: 0.4f)
            .Play(Knock, "G3 . . C4").Play(Chime.At(0.7f), ". . . . G5 C6 E6 G6")),
        Effect(Sfx.Key, Soft, new Score(0.06f).Play(Clink, "A6 E6 . A6").Play(Chime.At(0.7f), ". . . A5")),
        Effect(Sfx.Door, Clear, Sound
            .Hit(Clink, 700, 0.03f, gain: 0.5f)
            .Hit(Creak with { Glide = 5 }, 120, 0.45f, at: 0.1f, gain: 0.45f)
            .Hit(Thump, 160, 0.12f, at: 0.6f, gain: 1.3f)),
        Effect(Sfx.Splash, Clear, new Score(0.055f)
            .Hit(Rustle with { Decay = 0.16f, Glide = 10, Release = 0.15f }, 900, 0.3f)
            .Play(Bubble.At(0.45f), "D3 . A4 . E5 C5 . G5")),
        Takes(
            Sfx.Hello, Soft,
            Sound.Hit(Throat with { Glide = 2 }, 392, 0.08f).Hit(Throat with { Glide = -1 }, 330, 0.16f, at: 0.13f),
            semitones: [0, 4, -3]),
        Effect(Sfx.YesSir, Soft, Sound
            .Hit(Throat with { Glide = 2 }, 165, 0.06f).Hit(Throat with { Glide = 4 }, 196, 0.1f, at: 0.14f)),
    ];

    /// <summary>
    /// Eight steps of thumps over a beat of four, so the beat fits in twice; keep such a whole
    /// multiple when changing either.
    /// </summary>
    private static Score Steps() => new Score(0.13f)
        .Play(Thump with { Decay = 0.025f }, "G3 . F3 . G#3 . F3 .")
        .Beat(Rustle with { Attack = 0.006f, Decay = 0.025f }, 950, "x . o .");

    /// <summary>
    /// Two groups of five steps, the second with its first two notes a semitone higher. The beat is
    /// five long to match one group.
    /// </summary>
    private static Score Gallop() => new Score(0.085f)
        .Play(Knock with { Decay = 0.018f }, "G4 D4 A4 . . | G#4 D#4 A4 . .").Beat(Crack.At(0.4f), 800, "o o x . .");

    /// <summary>
    /// The release of 0.7 is longer than the step of 0.55, so each note still fades while the next
    /// swells, and no gaps are heard.
    /// </summary>
    private static Score BowWave() => new Score(0.55f)
        .Play(Rustle with { Attack = 0.45f, Decay = 1, Release = 0.7f, Glide = 4, Cutoff = 2500 }, "E5 G5 D5 F5");
}
