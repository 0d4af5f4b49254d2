namespace Greenreach.Game.Hud.Widgets;

/// <summary>A star that is either earned or not.</summary>
public sealed class StarUI : Component
{
    public required SceneObject ActiveState { get; init; }

    public required SceneObject InactiveState { get; init; }

    public void SetState(bool active)
    {
        ActiveState.SetActive(active);
        InactiveState.SetActive(!active);
    }
}
