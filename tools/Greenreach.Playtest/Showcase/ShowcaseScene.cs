using Greenreach.Content;

namespace Greenreach.Playtest.Showcase;

/// <summary>A scene outside the game that shows what the engine can do.</summary>
public static class ShowcaseScene
{
    public static AppSetup Setup() => new([new("showcase", Build)]);

    private static SceneObject Build() => new SceneObject("showcase").With(new Canvas(), new Image(new BoxSprite(Palette.Grass)));
}
