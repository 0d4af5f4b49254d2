/*
 * Builds the entries for brief interface effects and for jingles. An effect starts from the empty
 * Sound and adds single strokes, while a jingle lays note text on a grid whose step is given to
 * Score. Both arrays are read once, while the static Entries field is filled, so Sound must stay
 * declared above Entries: static fields are set in textual order.
 */
using Greenreach.Engine.Audio.Synthesis;
using static Greenreach.Content.Sounds.Instruments;

namespace Greenreach.Content.Sounds;

public static partial class SoundTable
{
    /// <summary>
    /// The named levels are adjusted by plain decibels: Faint - 7 puts the hover sound at -36, well
    /// under the click at -22. A with expression copies the instrument, so a changed glide or decay
    /// stays within its one sound.
    /// </summary>
    private static Entry[] InterfaceSounds() =>
    [
        Effect(Sfx.ButtonClick, Soft, Sound.Hit(Knock, 740, 0.05f).Hit(Bubble, 520, 0.03f, gain: 0.5f)),
        Effect(Sfx.ButtonHover, Faint - 7, Sound.Hit(Knock with { Decay = 0.012f }, 1100, 0.02f)),
        Effect(Sfx.Pop, Soft - 3, Sound.Hit(Bubble, 420, 0.055f)),
        Effect(Sfx.DialogBlip, Faint, Sound.Hit(Blip with { Glide = 1 }, 392, 0.035f)),
        Effect(Sfx.PageTurn, Soft - 3, Sound
            .Hit(Rustle with { Glide = 7 }, 1800, 0.09f).Hit(Crack, 1300, 0.02f, at: 0.11f, gain: 0.5f)),
        Effect(Sfx.Whoosh, Soft, Sound.Hit(Swish with { Attack = 0.22f, Release = 0.3f, Glide = 17 }, 380, 0.26f)),
        Effect(Sfx.Spin, Soft, Sound.Hit(Whistle with { Glide = 14, Vibrato = 5, VibratoRate = 13, Release = 0.14f }, 650, 0.32f)),
        Effect(Sfx.Bell, Soft, Sound.Hit(Chime, 1319, 0.05f).Hit(Chime, 1319, 0.1f, at: 0.08f, gain: 0.6f)),
    ];

    /// <summary>
    /// Each token fills one step, so voices line up by counting: in Merge two dots hold the chime
    /// back until both bubbles have sounded, at 2 x 0.07 = 0.14. Success calls Takes itself to get
    /// a third key, 5 semitones up, which Jingle does not give.
    /// </summary>
    private static Entry[] Jingles() =>
    [
        Takes(
            Sfx.Success, Clear,
            new Score(0.065f).Play(Marimba, "C5 E5 G5").Play(Chime.At(0.6f), ". . C6 -"),
            semitones: [0, 5, -5]),
        Jingle(Sfx.Highlight, Soft, new Score(0.05f).Play(Chime, "G5 D6 G6").Play(Bubble.At(0.7f), "G4").Echoing(0.1f, 0.2f)),
        Jingle(Sfx.Fail, Clear, new Score(0.13f).Play(Reed with { Attack = 0.01f, Glide = -0.5f, Decay = 0.3f }, "E4 C4 -")),
        Jingle(Sfx.Merge, Clear, new Score(0.07f).Play(Bubble, "C4 G4").Play(Chime.At(0.45f), ". . E5+C6 -")),
        Jingle(Sfx.Trumpet, Clear, new Score(0.085f).Play(Horn, "G4 . G4 C5 - E5 G5 - - -").Echoing(0.11f, 0.18f)),
        Jingle(Sfx.Royal, Grand, new Score(0.1f)
            .Play(Horn, "G4+C5 - . G4+C5 A4+D5 . C5+E5+G5 - - - -")
            .Beat(Thump, 150, "x . . . o . x . . . .")
            .Echoing(0.13f, 0.2f)),
        Jingle(Sfx.Win, Grand, new Score(0.12f)
            .Play(Horn, "G4 C5 E5 G5 - E5 F5 - A5 - G5 - - - - -")
            .Play(Horn.At(0.5f), ". . . C4+E4 - . F4+C5 - - - E4+C5 - - - - -")
            .Play(Chime.At(0.5f), ". . . . . . . . . . C6 E6 G6 -")
            .Beat(Thump, 140, ". . . x . . x . o . x . . . . .")
            .Echoing(0.15f, 0.2f)),
        Jingle(Sfx.Lose, Clear, new Score(0.2f)
            .Play(Flute, "E5 D5 C5 B4 A4 - - -")
            .Play(Harp.At(0.6f), "A3+C4 - E3+G#3 - A2+E3+C4 - - -")
            .Echoing(0.15f, 0.2f)),
    ];
}
