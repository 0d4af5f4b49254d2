/*
 * Maps each gate's id to the method that builds its label. A label consists of signs with a
 * context component that holds references to them: the campaign and portal pair an invitation with
 * a level lock, while the dungeon has an invitation alone. Campaign and dungeon also have an edge
 * arrow, whose holder and pointer are passed on for position and rotation. LevelLock is shared
 * with the campaign's map and level panels.
 */
using Greenreach.Game.Hud.WorldLabels;

namespace Greenreach.Content.Screens.Gates;

/// <summary>The labels over the gates to battles.</summary>
public static class GateLabels
{
    public const string Campaign = "campaign_gate";
    public const string Dungeon = "dungeon_gate";
    public const string Portal = "portal_gate";

    /// <summary>
    /// The builders are passed uncalled, so reading this list creates no labels.
    /// </summary>
    public static IEnumerable<ContextUIMap> Labels =>
        [new(Campaign, CampaignLabel), new(Dungeon, DungeonLabel), new(Portal, PortalLabel)];

    /// <summary>A padlock, and the player level that opens it.</summary>
    public static Layout LevelLock(out Label level, float size = Theme.BodyText) => Ui.Row(
        10,
        Ui.Icon("lock", size * 1.4f),
        Ui.Text(size: size).Says("UI.Gate.Level"),
        Ui.Text(size: size).Tinted(Palette.Gold).As(out level));

    private static SceneObject CampaignLabel()
    {
        // The arrow is a part of the invitation, so that it leads nobody to a tent with no battle to offer.
        var arrow = EdgeArrow.Showing("building_campaign");
        var fight = Ui.Group("fight").With(Invitation(Tone.Red, "building_campaign", "UI.Campaign.Fight"), arrow.Holder);
        // Both signs are pinned to the bottom of their group and take the same place, so the
        // context component is meant to show one at a time.
        var signs = Ui.Group("signs").With(fight, Locked(out var level).As(out var locked));
        return Ui.Group("campaign label").With(signs, new SagaMapBuildingContextUI
        {
            Container = signs,
            OutOfIndicatorPos = arrow.Holder,
            OutOfIndicatorRot = arrow.Pointer,
            FightContainer = fight,
            LevelUnlockContainer = locked,
            LevelLock = level,
        });
    }

    private static SceneObject DungeonLabel()
    {
        var (sign, arrow) = (Invitation(Tone.Blue, "building_dungeon", "Buildings.Dungeon"), EdgeArrow.Showing("building_dungeon"));
        // The arrow stands beside the sign and not inside it, so switching the container leaves
        // the arrow's holder alone.
        return Ui.Group("dungeon label").With(
            sign,
            arrow.Holder,
            new DungeonContextUI { Container = sign, OutOfIndicatorPos = arrow.Holder, OutOfIndicatorRot = arrow.Pointer });
    }

    private static SceneObject PortalLabel()
    {
        var (open, locked) = (Invitation(Tone.Violet, "building_portal", "Buildings.Portal"), Locked(out var level));
        var signs = Ui.Group("signs").With(open, locked);
        return Ui.Group("portal label").With(
            signs,
            new PortalContextUI { Container = signs, LockedContainer = locked, UnlockedContainer = open, LevelLockText = level });
    }

    private static SceneObject Invitation(Tone tone, string icon, string textKey) => Sign(
        Ui.Row(10, Ui.Icon(icon, 64), Ui.Text().Says(textKey))
            .Backed(Theme.Pill with { Outline = tone.Color, OutlineWidth = 5 }, 22, 12),
        Manners.Tag);

    internal static SceneObject Locked(out Label level) => Sign(LevelLock(out level).Backed(Theme.Pill, 22, 12), Manners.Tag);

    /// <summary>
    /// Every sign gets its entrance and its GiveWay behaviour here, so invitations and locks act
    /// alike. The bottom pin makes a sign grow upwards from its place.
    /// </summary>
    internal static SceneObject Sign(Layout content, Manners manners) =>
        content.Pinned(Anchor.Bottom).With(new PopIn { From = 0.3f }, new GiveWay(manners)).Owner;
}
