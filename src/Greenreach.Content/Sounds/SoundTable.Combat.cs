/*
 * Describes the sounds of battle in two lists, one for blows, foes and alarms, the other for the
 * weapons. Both make their entries from the shared instruments, adapted by copying, either as
 * timed hits or as a Score. They differ in how level is set: fight sounds use the table's named
 * levels, some lowered by 2 or 3, while weapon sounds are all placed around the one Weapon
 * constant. Moving that constant therefore shifts the whole arsenal and keeps its balance.
 */
using Greenreach.Engine.Audio.Synthesis;
using static Greenreach.Content.Sounds.Instruments;

namespace Greenreach.Content.Sounds;

public static partial class SoundTable
{
    // Weapons fire all through a battle, several at once.
    private const float Weapon = -24;

    /// <summary>
    /// Parts without an at value start together, as in Hurt, where voice and thump fall at once; in
    /// Sword the clink comes at 0.05, while the swish of 0.07 still sounds. Cackle is the one to
    /// edit with care: its voice and its beat are both 20 steps long, and each of the eight struck
    /// marks falls on the start of a sung note, at steps 1, 5, 7, 9, 11, 13, 15 and 17. Move a note
    /// and its mark has to move with it.
    /// </summary>
    private static Entry[] FightSounds() =>
    [
        Effect(Sfx.Sword, Soft, Sound
            .Hit(Swish with { Attack = 0.04f, Glide = -10 }, 2400, 0.07f).Hit(Clink, 1900, 0.05f, at: 0.05f, gain: 0.25f)),
        Effect(Sfx.Bow, Soft, Sound.Hit(Twang, 262, 0.1f).Hit(Swish with { Attack = 0.02f, Glide = 7 }, 1900, 0.08f, gain: 0.3f)),
        Effect(Sfx.Hit, Soft - 2, Sound.Hit(Thump with { Decay = 0.035f }, 300, 0.06f).Hit(Crack, 1000, 0.04f, gain: 0.8f)),
        Effect(Sfx.Hurt, Clear, Sound.Hit(Throat with { Glide = -7, Decay = 0.12f }, 260, 0.13f).Hit(Thump, 190, 0.08f)),
        Effect(Sfx.Growl, Soft - 2, Sound
            .Hit(Throat with { Glide = -4, Decay = 0.16f, Vibrato = 2, VibratoRate = 30 }, 150, 0.2f)),
        Effect(Sfx.FoeDeath, Soft - 3, Sound
            .Hit(Blip with { Decay = 0.1f, Glide = -17, Vibrato = 1, VibratoRate = 28 }, 620, 0.16f)
            .Hit(Rustle with { Glide = -9 }, 1200, 0.15f, gain: 0.6f)),
        Effect(Sfx.FoeShot, Soft, Sound.Hit(Reed with { Attack = 0.005f, Decay = 0.07f, Glide = -12 }, 520, 0.11f)),
        Effect(Sfx.Warning, Soft, new Score(0.06f).Play(Reed with { Attack = 0.01f, Release = 0.04f }, "A4 . D#5 -")),
        Effect(Sfx.Explosion, Clear, Sound
            .Hit(Rumble, 520, 0.4f).Hit(Thump with { Decay = 0.12f }, 150, 0.25f).Hit(Crack, 1200, 0.04f)),
        Effect(Sfx.Cackle, Clear, new Score(0.068f)
            .Play(Crone, "F5 - - . G#5 . G5 . F5 . E5 . D5 . C#5 . B4 - - -")
            .Beat(Rustle.At(0.3f), 2600, "x . . . x . x . x . o . o . o . o . . .")
            .Echoing(0.16f, 0.25f)),
    ];

    /// <summary>
    /// Most entries sit at Weapon itself, -24. Blast, GroundAttack and Meteorite are raised by 2 to
    /// -22, and Aura and ToxicTrail lowered by 3 to -27. Timing joins the parts into one event: in
    /// Meteorite the whistle lasts 0.3 and the rumble enters at 0.28, so they overlap by 0.02 and
    /// the fall runs into the impact. RoyalSpear swaps the noise of Swish for its own copy only.
    /// </summary>
    private static Entry[] WeaponSounds() =>
    [
        Effect(Sfx.Aura, Weapon - 3, new Score(0.2f)
            .Play(Pad with { Attack = 0.12f, Release = 0.25f, Vibrato = 0.3f, VibratoRate = 9 }, "A3+E4")),
        Effect(Sfx.Blast, Weapon + 2, Sound
            .Hit(Crack, 2000, 0.03f).Hit(Rumble with { Decay = 0.1f }, 900, 0.16f).Hit(Thump with { Decay = 0.05f }, 190, 0.1f)),
        Effect(Sfx.Bombs, Weapon, Sound
            .Hit(Bubble with { Decay = 0.07f }, 150, 0.1f).Hit(Rustle, 4200, 0.2f, at: 0.04f, gain: 0.35f)),
        Effect(Sfx.Boomerang, Weapon, Sound.Hit(Swish with { Vibrato = 7, VibratoRate = 11, Decay = 0.35f }, 600, 0.36f)),
        Effect(Sfx.ChainLightning, Weapon, new Score(0.035f)
            .Beat(Crack, 3200, "x o x . o x")
            .Hit(Buzz, 330, 0.18f, gain: 0.6f)),
        Effect(Sfx.Crossbow, Weapon, Sound.Hit(Knock, 620, 0.03f).Hit(Twang with { Decay = 0.05f }, 175, 0.09f, at: 0.02f)),
        Effect(Sfx.Fireballs, Weapon, Sound.Hit(Rumble with { Attack = 0.04f, Decay = 0.12f, Glide = 14 }, 280, 0.18f)),
        Effect(Sfx.FireBreath, Weapon, new Score(0.07f)
            .Beat(Crack.At(0.5f), 2400, ". o . x o . . o")
            .Hit(Rumble with { Attack = 0.1f, Decay = 0.7f, Glide = -4, Cutoff = 2800 }, 750, 0.5f)),
        Effect(Sfx.GroundAttack, Weapon + 2, Sound
            .Hit(Thump with { Decay = 0.09f }, 180, 0.18f).Hit(Rumble, 260, 0.22f, gain: 0.7f)),
        Effect(Sfx.Laser, Weapon, Sound
            .Hit(Reed with { Attack = 0.01f, Decay = 0.2f, Glide = -5, Vibrato = 0.5f, VibratoRate = 30 }, 990, 0.28f)),
        Effect(Sfx.MagicWand, Weapon, new Score(0.03f).Play(Chime with { Decay = 0.06f, Release = 0.15f }, "A5 E6 A6")),
        Effect(Sfx.Meteorite, Weapon + 2, Sound
            .Hit(Whistle with { Attack = 0.15f, Glide = -19 }, 1900, 0.3f, gain: 0.5f).Hit(Rumble, 380, 0.3f, at: 0.28f)),
        Effect(Sfx.Nuts, Weapon, new Score(0.045f).Play(Knock with { Decay = 0.016f }, "A5 D5")),
        Effect(Sfx.RoyalSpear, Weapon, Sound
            .Hit(Swish with { Attack = 0.02f, Glide = 15, Timbre = Timbre.Noise(5) }, 500, 0.07f)
            .Hit(Clink with { Decay = 0.09f }, 587, 0.1f, at: 0.05f, gain: 0.7f)),
        Effect(Sfx.Shuriken, Weapon, Sound
            .Hit(Whistle with { Attack = 0.015f, Decay = 0.12f, Vibrato = 3, VibratoRate = 30 }, 2700, 0.16f)),
        Effect(Sfx.ToxicTrail, Weapon - 3, new Score(0.06f).Play(Bubble with { Glide = 8 }, "E3 . A3 F3")),
    ];
}
