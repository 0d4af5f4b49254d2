namespace Greenreach.Content.Screens.Hud;

/// <summary>
/// Shows a sheet at a fixed place of the HUD for as long as its own object is shown. It is for the part of a world label that
/// is too large to follow its object about.
/// </summary>
public sealed class Docked : Component
{
    private const string DockTag = "Dock";

    public required SceneObject Sheet { get; init; }

    /// <summary>The layer of the HUD that the sheets lie in.</summary>
    public static SceneObject Dock() => new SceneObject("dock") { Tag = DockTag }.Stretched();

    protected override void OnCreated() => Scene.FindTagged(DockTag)?.With(Sheet);

    protected override void OnEnabled() => Sheet.SetActive(true);

    protected override void OnDisabled() => Sheet.SetActive(false);

    protected override void OnDestroyed() => Sheet.Destroy();
}
