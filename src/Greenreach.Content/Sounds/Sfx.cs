/*
 * Names sounds and tunes by constant strings, which the sound tables use as keys for their
 * entries. The camp, fighting and weapon groups each have their entries in a method of SoundTable,
 * so a new id there needs an entry as well. The values have to stay distinct, or two sounds would
 * share a key. Being constants, they are copied into any assembly that uses them, which must be
 * rebuilt after a change.
 */
namespace Greenreach.Content.Sounds;

/// <summary>The id of every sound and tune.</summary>
public static class Sfx
{
    // Interface and rewards
    public const string ButtonClick = "button_click";
    public const string ButtonHover = "button_hover";
    public const string Pop = "pop";
    public const string Success = "success";
    /// <summary>
    /// The text differs from the constant's name here, as it does for Royal, Spin and Bell, so
    /// refer to the constant and don't build the id from its name.
    /// </summary>
    public const string Fail = "fail_0";
    public const string Trumpet = "trumpet";
    public const string Royal = "royal_0";
    public const string Spin = "spin_0";
    public const string Bell = "bell_ring_short";
    public const string Whoosh = "whoosh";
    public const string Highlight = "highlight";
    public const string DialogBlip = "dialog_blip";
    public const string PageTurn = "page_turn";
    public const string Merge = "merge";
    public const string Win = "win";
    public const string Lose = "lose";

    // Travel: loops, for a source that repeats them
    public const string Footsteps = "footsteps";
    /// <summary>
    /// Entered with Loop in CampSounds, as are the other two ids of this group, each with two
    /// variants.
    /// </summary>
    public const string Hooves = "hooves";
    public const string Wake = "wake";

    // Camp and sea
    public const string Chop = "chop";
    public const string Mine = "mine";
    public const string Reap = "reap";
    public const string Crystal = "crystal";
    public const string TreeFall = "tree_fall";
    public const string Crumble = "crumble";
    public const string Build = "build";
    /// <summary>
    /// Entered as a Jingle, like Chest; the other one-shot camp sounds are Effects, or Takes for
    /// Hello.
    /// </summary>
    public const string LandHealing = "land_healing";
    public const string Chest = "chest";
    public const string Key = "key";
    public const string Door = "door";
    public const string Splash = "splash";
    /// <summary>
    /// One phrase entered at three pitches: as written, 4 semitones up and 3 down.
    /// </summary>
    public const string Hello = "hello";
    public const string YesSir = "yes_sir";

    // Fighting
    public const string Sword = "sword";
    public const string Bow = "bow";
    public const string Hit = "hit";
    public const string Hurt = "hurt";
    public const string Growl = "growl";
    public const string FoeDeath = "foe_death";
    public const string FoeShot = "foe_shot";
    public const string Warning = "warning";
    public const string Explosion = "explosion";
    public const string Cackle = "cackle";

    // Weapons
    public const string Aura = "weapon_aura";
    /// <summary>
    /// The ids of this group start with "weapon_" and have their entries in WeaponSounds, at levels
    /// set from its Weapon constant.
    /// </summary>
    public const string Blast = "weapon_blast";
    public const string Bombs = "weapon_bombs";
    public const string Boomerang = "weapon_boomerang";
    public const string ChainLightning = "weapon_chain_lightning";
    public const string Crossbow = "weapon_crossbow";
    public const string Fireballs = "weapon_fireballs";
    public const string FireBreath = "weapon_fire_breath";
    public const string GroundAttack = "weapon_ground_attack";
    public const string Laser = "weapon_laser";
    public const string MagicWand = "weapon_magic_wand";
    public const string Meteorite = "weapon_meteorite";
    public const string Nuts = "weapon_nuts";
    public const string RoyalSpear = "weapon_royal_spear";
    public const string Shuriken = "weapon_shuriken";
    public const string ToxicTrail = "weapon_toxic_trail";

    // Music
    public const string CampTune = "tune_camp";
    /// <summary>
    /// Tunes carry the prefix "tune_", which keeps them apart from effects with similar names.
    /// </summary>
    public const string SeaTune = "tune_sea";
    public const string CombatTune = "tune_combat";
}
