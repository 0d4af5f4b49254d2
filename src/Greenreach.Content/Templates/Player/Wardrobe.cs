using Greenreach.Content.Models.Gear;
using Greenreach.Game.Camp.Stats;

namespace Greenreach.Content.Templates.Player;

/// <summary>All the gear that the king can be seen in. The gear sheet's <c>index3D</c> counts along each line.</summary>
public static class Wardrobe
{
    /// <summary>Hangs every piece on a model of the king, switched off.</summary>
    public static IReadOnlyList<GearRender> On(SceneObject king)
    {
        GearRender Line(GearType type, SceneObject? usual, params string[] ids) =>
            new(type, usual, [.. ids.Select(id => WornGear.HangOn(king, id))]);

        return
        [
            Line(GearType.Weapon, WornGear.UsualWeapon(king), "woodcutter_axe", "knight_sword", "war_hammer", "sun_blade"),
            Line(GearType.Helmet, WornGear.UsualHat(king), "leather_cap", "iron_helm", "horned_helm", "royal_crown"),
            Line(GearType.Armor, usual: null, "leather_vest", "chain_mail", "plate_armor", "royal_robe"),
            Line(GearType.Trinket, usual: null, "lucky_clover", "ruby_ring", "moon_amulet", "war_horn"),
            Line(GearType.Horse, usual: null, "brown_pony", "white_steed", "war_charger", "unicorn"),
        ];
    }
}
