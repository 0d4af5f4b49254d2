namespace Greenreach.Content;

/// <summary>The whole game, as every host starts it.</summary>
public static class GreenreachGame
{
    public static AppSetup Setup(int seed = 1, bool debug = false) => new([new("title", Title)]) { Seed = seed, Debug = debug };

    private static SceneObject Title() => new SceneObject("title").With(
        new Canvas(),
        new Image(new BoxSprite(Palette.Grass)),
        new SceneObject("name").With(new Label("Greenreach") { Size = 140, Outline = Palette.Outline }).Stretched());
}
