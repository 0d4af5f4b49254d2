using Greenreach.Content.Scenes;
using Greenreach.Content.Scenes.Outposts;

namespace Greenreach.Content;

/// <summary>The whole game, as every host starts it.</summary>
public static class GreenreachGame
{
    // A new player who skips the story starts in the scene after the boot.
    private static readonly SceneDefinition[] BuildOrder =
    [
        new("Boot", BootScene.Build),
        new(SceneNames.HomeCamp, HomeCampScene.Build),
        new(SceneNames.Intro, IntroScene.Build),
        new(SceneNames.Campaign, CombatScene.Campaign),
        new(SceneNames.Dungeon, CombatScene.Dungeon),
        new(SceneNames.Sea, SeaScene.Build),
        .. Outpost.All.Select(outpost => new SceneDefinition(outpost.SceneName, () => OutpostScene.Build(outpost))),
    ];

    public static AppSetup Setup(int seed = 1, bool debug = false) => new(BuildOrder) { Seed = seed, Debug = debug };

    /// <summary>A copy of the game that cannot use its folder, and says why until the player closes it.</summary>
    /// <param name="textKey">A text with the folder as {0}.</param>
    public static AppSetup Refusal(string textKey, string folder, string fallback) =>
        new([new(RefusalScene.Name, () => RefusalScene.Build(new StartRefusal { TextKey = textKey, Folder = folder, Fallback = fallback }))]);
}
