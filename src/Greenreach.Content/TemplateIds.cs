/*
 * Gives template ids as compile-time constants. The compiler checks a constant's name but not its
 * text, so a changed value has to be matched wherever the id is written out as a string.
 */
namespace Greenreach.Content;

/// <summary>The templates that the tunables name.</summary>
public static class TemplateIds
{
    public const string KingOnFoot = "king_on_foot";
    public const string KingMounted = "king_mounted";
    public const string KingShip = "king_ship";
    public const string BlightWitch = "blight_witch";
    public const string FlyingIcon = "flying_icon";
    public const string GuideArrow = "guide_arrow";
    public const string CombatMagnet = "combat_magnet";
    public const string CombatChest = "combat_chest";
    public const string GearChest = "gear_chest";
    public const string VideoChest = "video_chest";
}
