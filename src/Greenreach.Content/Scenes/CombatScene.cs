/*
 * Puts together a battle scene around one controller. Campaign and Dungeon each configure a
 * controller and hand it to the private constructor, and Build then passes the world, HUD and
 * panels to GameScene. The controller's type decides what differs between the two, such as the
 * rating panel. The dungeon and the portal both go through Dungeon, which reads the static ModeId
 * to choose its arena, so the mode has to be set before that call.
 */
using Greenreach.Content.Scenes.Arenas;
using Greenreach.Content.Screens.Combat;
using Greenreach.Content.Screens.Gates;
using Greenreach.Content.Screens.Hud;
using Greenreach.Content.Screens.Level;
using Greenreach.Content.Screens.Offers;
using Greenreach.Content.Screens.Rewards;
using Greenreach.Content.Screens.Store;
using Greenreach.Content.Sounds;
using Greenreach.Content.Templates;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.Combat.Run;

namespace Greenreach.Content.Scenes;

/// <summary>A battle, of the campaign or of the dungeon and the portal. Things are created as listed.</summary>
public sealed class CombatScene
{
    private CombatScene(RoguelikeCombatController battle) => Battle = battle;

    /// <summary>
    /// Any mode but the portal's gets the Vault.
    /// </summary>
    private static Arena HuntingGround =>
        RoguelikeCombatController.ModeId == RoguelikeCombatController.PortalMode ? Depths.Rift : Depths.Vault;

    private RoguelikeCombatController Battle { get; }

    /// <summary>Won by kills instead of the clock: the dungeon and the portal.</summary>
    private bool IsDungeon => Battle is DungeonRoguelikeCombatController;

    /// <summary>
    /// Kept after the first use, so that Hud and Panels draw on the same BattleScreens instead of
    /// one each.
    /// </summary>
    private BattleScreens Screens => field ??= new BattleScreens(IsDungeon);

    public static SceneObject Campaign() => new CombatScene(new RoguelikeCombatController
    {
        SpawnEnemiesInsideCircle = true,
        Environment = Arena.Torches().With(CrumblingWalls.Ring()),
        CombatEnvironment = [new(Battlefields.Meadow.Build()), new(Battlefields.Dunes.Build()), new(Battlefields.Tundra.Build())],
    }).Build();

    public static SceneObject Dungeon() => new CombatScene(new DungeonRoguelikeCombatController
    {
        SpawnEnemiesInsideCircle = true,
        Environment = Arena.Torches(),
        CombatEnvironment = [new(HuntingGround.Build())],
    }).Build();

    private static SceneObject KingSpawner()
    {
        // Held in a local because the controller sits on the very object that it lists as its
        // spawn point.
        var point = new SceneObject("king spawner").Turned(yaw: 180);
        return point.With(new PlayerSpawnerController { PlayerSpawnPoints = [point] });
    }

    // A player who quits in a battle starts again at home.
    private SceneObject Build() => GameScene.Build(SceneNames.HomeCamp, World(), [Ui.Layer("hud").With(Hud()), .. Panels()]);

    /// <summary>Back to front.</summary>
    private IEnumerable<SceneEntity?> Hud() =>
    [
        LevelHud.HitFrame(),
        Joystick.Build(),
        VideoOfferHud.InBattle(),
        Screens.Hud(),
    ];

    /// <summary>Back to front, and all of them over the HUD.</summary>
    private IEnumerable<SceneEntity?> Panels() =>
    [
        .. Screens.Panels(),
        StoreScreen.Panel(),
        IsDungeon ? HuntScreens.Rating() : null,
        RewardScreen.Panel(),
    ];

    /// <summary>
    /// The environment objects given to the controller are listed here too, so that they join the
    /// scene. Every variant goes in: three battlefields for the campaign, one arena for a hunt.
    /// </summary>
    private IEnumerable<SceneEntity?> World() =>
    [
        CameraRig.Build(),
        Arena.Land(),
        new SceneObject("battle").With(new CameraHighlightController(), new BackgroundAudio { SFX = Sfx.CombatTune }, Battle),
        Battle.Environment,
        .. Battle.CombatEnvironment.SelectMany(variant => variant.Active),
        KingSpawner(),
    ];
}
