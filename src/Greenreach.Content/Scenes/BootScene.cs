using Greenreach.Content.Screens.Common;
using Greenreach.Game.Startup;

namespace Greenreach.Content.Scenes;

/// <summary>Shows no translated text, so that it can still speak when the game's data cannot be read.</summary>
public static class BootScene
{
    public static SceneObject Build() => new SceneObject("boot").With(
        GameAssets.Registry(),
        new AutoDestroyController(),
        new BootLoader(),
        new InternetConnectivityCheck(),
        new SceneObject("screens").With(new Canvas(), Covers.Title(), Popups.Message(translated: false)));
}
