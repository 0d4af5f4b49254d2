using Greenreach.Content.Screens.Boosters;
using Greenreach.Content.Screens.Common;
using Greenreach.Content.Screens.Gates;
using Greenreach.Content.Screens.Hud;
using Greenreach.Content.Screens.Keep;
using Greenreach.Content.Screens.KingPanel;
using Greenreach.Content.Screens.Level;
using Greenreach.Content.Screens.Missions;
using Greenreach.Content.Screens.Offers;
using Greenreach.Content.Screens.Population;
using Greenreach.Content.Screens.Rewards;
using Greenreach.Content.Screens.Sailing;
using Greenreach.Content.Screens.Store;
using Greenreach.Content.Sounds;
using Greenreach.Content.Story;
using Greenreach.Content.Templates;
using Greenreach.Content.Templates.Chests;
using Greenreach.Game.Camp.Boosters;
using Greenreach.Game.Camp.Guidance;
using Greenreach.Game.Camp.Harvest;
using Greenreach.Game.Camp.Keep;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.Combat.Campaign;

namespace Greenreach.Content.Scenes;

/// <summary>A camp, at home or at an outpost: what is its own, and what all camps share. Things are created as listed.</summary>
public sealed class CampScene
{
    public required string Name { get; init; }

    /// <summary>The terrain, with its shore and its scenery.</summary>
    public required SceneObject Ground { get; init; }

    /// <summary>The object of the camp's <c>CircleLandController</c>.</summary>
    public required SceneObject Land { get; init; }

    /// <summary>Where the king starts, facing the camera.</summary>
    public required Vector3 KingSpawn { get; init; }

    public IEnumerable<SceneEntity> Nodes { get; init; } = [];

    public IEnumerable<SceneEntity> Buildings { get; init; } = [];

    /// <summary>Everything else that stands in the world.</summary>
    public IEnumerable<SceneEntity> Features { get; init; } = [];

    /// <summary>What the ground arrow leads to, in order, whenever no mission has a goal for it.</summary>
    public IReadOnlyList<SceneObject> ArrowTargets { get; init; } = [];

    /// <summary>What the camera shows when the king first sets foot here.</summary>
    public SceneObject? FirstSight { get; init; }

    public SceneObject Build()
    {
        var settings = SettingsScreen.HudButton();
        var store = StoreScreen.HudButton();
        var king = new KingScreen();
        var hud = Ui.Layer("hud").With(Hud()).With(king.HudButton, store, settings);
        return GameScene.Build(Name, World(), [hud, king.Panels, .. Panels(store), SettingsScreen.Panel(settings)]);
    }

    /// <summary>Back to front.</summary>
    private static IEnumerable<SceneEntity> Hud() =>
    [
        LevelHud.HitFrame(),
        Joystick.Build(),
        VideoOfferHud.InCamp(),
        OfferScreens.Hud(),
        AdCountdown.Build(),
        Docked.Dock(),
        BoosterHud.Build(),
        DragHint.Build(),
        MissionCard.Build(),
        PopulationScreen.Counter(),
        LevelHud.Troops(),
        LevelHud.Zoom(),
        SailingScreen.HudButton(),

        // Goods that fly to their counters pass over the buttons on their way.
        ResourceCounters.Build(),
        LevelHud.Level(),
    ];

    /// <summary>Back to front, and all of them over the HUD.</summary>
    private static IEnumerable<SceneEntity> Panels(Button storeButton) =>
    [
        KeepScreen.Panel(),
        PopulationScreen.Panel(),
        SailingScreen.Intro(),
        CampaignMapScreen.Panel(),
        CampaignLevelScreen.Panel(),
        HuntScreens.Dungeon(),
        HuntScreens.Portal(),
        StoreScreen.Panel(storeButton),
        OfferScreens.Panels(),
        RewardScreen.Panel(),
        ReviewScreen.Panel(),
    ];

    private SceneObject Services() => new SceneObject("camp").With(
        new CameraHighlightController(),
        new HarvestableRegenUpdateController(),
        new KeepUpgradeController(),
        new GameBoostersController(),
        new RoguelikeCombatCampRewardHandlerController
        {
            WinDialogId = GateStory.Win,
            LoseDialogId = GateStory.Loss,
            DungeonSuggestionDialogId = GateStory.TryTheDungeon,
        },
        ChestTemplates.Services(),
        new TutorialObjectIndicatorController { LookAtObjects = ArrowTargets },
        new BackgroundAudio { SFX = Sfx.CampTune });

    // The land hears of a new level first, so that every tour that the level brings waits for its cinematic.
    private IEnumerable<SceneEntity> World() =>
    [
        CameraRig.Build(),
        Land,
        Services(),
        Ground,
        KingSpawner(),
        .. Nodes,
        .. Buildings,
        .. Features,
        .. ArrowTargets,
    ];

    private SceneObject KingSpawner()
    {
        var point = new SceneObject("king spawner").At(KingSpawn).Turned(yaw: 180);
        return point.With(new PlayerSpawnerController
        {
            PlayerSpawnPoints = [point],
            RespawnPlayerIfDead = true,
            CanSpawnAtSagaMapBuilding = true,
            CanSpawnAtDungeonBuilding = true,
            CanSpawnAtPortalBuilding = true,
            HighlightWhenSpawningPlayer = FirstSight,
            PersistHighlightWhenSpawningPlayer = true,
        });
    }
}
