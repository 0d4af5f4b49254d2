namespace Greenreach.Engine;

/// <summary>What an app is made of.</summary>
/// <param name="Scenes">In build order; the app starts in the first.</param>
public sealed record AppSetup(IReadOnlyList<SceneDefinition> Scenes)
{
    public int Seed { get; init; } = 1;

    public string Version { get; init; } = typeof(AppSetup).Assembly.GetName().Version!.ToString(3);

    /// <summary>The player asked for the debug console.</summary>
    public bool Debug { get; init; }
}
