using Greenreach.Content.Screens.Common;

namespace Greenreach.Content.Scenes;

/// <summary>The one scene of a copy of the game that cannot use its data folder: the title, and why it cannot go on.</summary>
public static class RefusalScene
{
    public const string Name = "Refusal";

    public static SceneObject Build(StartRefusal refusal) => new SceneObject("refusal").With(
        GameAssets.Registry(),
        refusal,
        new SceneObject("screens").With(new Canvas(), Covers.Title(), Popups.Message()));
}
