using Greenreach.Content.Screens.Common;
using Greenreach.Content.Screens.Debugging;
using Greenreach.Content.Screens.Dialogs;
using Greenreach.Content.Screens.HouseAds;
using Greenreach.Game.Monetization.Ads;
using Greenreach.Game.Startup;

namespace Greenreach.Content.Scenes;

/// <summary>What every scene of the game is built around.</summary>
public static class GameScene
{
    /// <param name="levelId">The scene in which a player who quits here starts again.</param>
    /// <param name="world">Created in this order, after the scene's services.</param>
    /// <param name="screens">The HUD and then the panels, back to front. World labels lie behind them, popups in front.</param>
    public static SceneObject Build(
        string levelId, IEnumerable<SceneEntity?> world, IEnumerable<SceneEntity?> screens, bool hasBanner = true) =>
        new SceneObject("scene").With(
            new SceneObject("driver").With(
                GameAssets.Registry(),
                new AutoDestroyController(),
                new LabelTraffic(),
                new ToonMaterialFlasherController(),
                new GameMain { LevelId = levelId },
                new InternetConnectivityCheck(),
                hasBanner ? new BannerController() : null),
            new SceneObject("world").With(world),
            new SceneObject("screens") { Tag = ContextUIController.CanvasTag }.With(new Canvas()).With(screens),
            new SceneObject("overlays").With(
                new Canvas { Order = 1 },
                DialogScreen.Build(),
                Popups.YesNo(),
                Popups.VideoQuestion(),
                Covers.Loading(),
                Popups.Message().With(new FileTroubleNotice())),
            HouseAdScreen.Build(),
            DebugConsole.Build());
}
