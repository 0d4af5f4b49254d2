/*
 * Joins the lists that the features keep into four collections: templates, dialogs, effects and
 * labels. Each method builds its collection anew when called, in the order written, and neither
 * filters nor checks for duplicates. GameAssets calls each of the four once while it is
 * constructed and puts the results into its configuration assets. A feature's new entry therefore
 * needs no change here if its list is already named, but a new list has to be added to the
 * matching method.
 */
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Screens.Buildings;
using Greenreach.Content.Screens.Gates;
using Greenreach.Content.Screens.Population;
using Greenreach.Content.Screens.Rewards;
using Greenreach.Content.Screens.Sailing;
using Greenreach.Content.Screens.Trader;
using Greenreach.Content.Screens.Walls;
using Greenreach.Content.Story;
using Greenreach.Content.Templates.Boosters;
using Greenreach.Content.Templates.Buildings;
using Greenreach.Content.Templates.Chests;
using Greenreach.Content.Templates.Combat;
using Greenreach.Content.Templates.Effects;
using Greenreach.Content.Templates.Enemies;
using Greenreach.Content.Templates.Harvest;
using Greenreach.Content.Templates.Missions;
using Greenreach.Content.Templates.Player;
using Greenreach.Content.Templates.Sailing;
using Greenreach.Content.Templates.Troops;
using Greenreach.Content.Templates.Village;
using Greenreach.Content.Templates.Walls;
using Greenreach.Content.Templates.Weapons;
using Greenreach.Game.World.Dialogs;

namespace Greenreach.Content;

/// <summary>Everything that the rules create by id. Each feature keeps its own list, and has one line here for it.</summary>
public static class Catalogue
{
    /// <summary>
    /// The spreads copy the entries into a new list, so adding to that list later would not change
    /// a feature's own one.
    /// </summary>
    public static IReadOnlyList<TemplateMap.Template> Templates() =>
    [
        .. ChestTemplates.All,
        .. FlyingIcon.Templates,
        .. GroundArrow.Templates,
        .. CombatFoes.All,
        .. CombatPickups.All,
        .. KingTemplates.All,
        .. WitchTemplates.All,
        .. KeyGarden.Templates,
        .. TroopTemplates.All,
        .. HarvestTemplates.All,
        .. VillagerTemplates.All,
        .. SeaTemplates.All,
    ];

    /// <summary>
    /// The first two entries are single dialogs and so have no spread; the others are sequences.
    /// This method returns a List, the type its caller hands on to DialogDatas.
    /// </summary>
    public static List<DialogDataManager.DialogData> Dialogs() =>
    [
        HomeChests.Introduction,
        BattleStory.Challenge,
        .. OpeningStory.Dialogs,
        .. FoeStory.Dialogs,
        .. VillageStory.Dialogs,
        .. DefenceStory.Dialogs,
        .. GateStory.Dialogs,
        .. TradeStory.Dialogs,
        .. KingStory.Dialogs,
        .. StoreStory.Dialogs,
        .. SeaStory.Dialogs,
        .. LandStory.Dialogs,
    ];

    /// <summary>
    /// ChestTemplates and SeaTemplates appear here as well as in Templates, because they keep their
    /// effects beside their templates.
    /// </summary>
    public static IReadOnlyList<VFXMap> Effects() =>
    [
        .. ChestTemplates.Effects,
        .. CommonEffects.All,
        .. CombatEffects.All,
        .. WeaponEffects.All,
        .. FoeEffects.All,
        .. BoosterEffects.All,
        .. BuildingEffects.All,
        .. HarvestEffects.All,
        .. SeaTemplates.Effects,
    ];

    /// <summary>
    /// The two Bearing entries at the end are single labels, so they are listed without a spread.
    /// </summary>
    public static IReadOnlyList<ContextUIMap> Labels() =>
    [
        .. ChestLabels.All,
        .. HealthBars.Labels,
        .. GroupLabel.Labels,
        .. FloatingTexts.Labels,
        .. CombatPickups.Labels,
        .. GateLabels.Labels,
        .. WallLabels.Labels,
        .. TraderLabel.Labels,
        .. BuildingLabels.Labels,
        .. CageLabel.Labels,
        .. SeaLabels.Labels,
        Bearing.WitchRing.Label,
        Bearing.Horse.Label,
    ];
}
