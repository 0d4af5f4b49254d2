namespace Greenreach.Content.Screens.Labels;

/// <summary>
/// Fades a label that stays over its actor, such as a health bar, while a piece of the HUD lies over it, as a pad's name
/// does, and brings it back once the way is clear.
/// </summary>
public sealed class FadesUnderHud : Widget
{
    private const float FadesPerSecond = 8;

    private AlphaGroup? group;
    private bool isNew;

    /// <summary>What it shows, on the screen.</summary>
    public required UiRect Looks { get; init; }

    protected override void OnEnabled() => isNew = true;

    protected override void OnLateFrame()
    {
        group ??= Owner.GetOrAdd<AlphaGroup>();
        var shows = LabelTraffic.Instance?.IsUnderHud(Looks.ScreenArea) != true;
        var change = isNew ? 1 : FadesPerSecond * Clock.UnscaledDelta;
        group.Alpha = (group.Alpha + (shows ? change : -change)).Clamp01();
        isNew = false;
    }
}
