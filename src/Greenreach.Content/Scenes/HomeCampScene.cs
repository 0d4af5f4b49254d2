using Greenreach.Content.Screens.Common;

namespace Greenreach.Content.Scenes;

public static class HomeCampScene
{
    public static SceneObject Build()
    {
        var settings = SettingsScreen.HudButton();
        return GameScene.Build(SceneNames.HomeCamp, [], [Ui.Wash(Palette.Grass), settings, SettingsScreen.Panel(settings)]);
    }
}
