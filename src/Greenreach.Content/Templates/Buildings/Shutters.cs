using Greenreach.Game.Camp.Levels;

namespace Greenreach.Content.Templates.Buildings;

/// <summary>Keeps a place looking closed until the player reaches the level that unlocks it.</summary>
public sealed class Shutters : Component
{
    public required Func<bool> IsUnlocked { get; init; }

    public required SceneObject Closed { get; init; }

    public required SceneObject Open { get; init; }

    protected override void OnCreated()
    {
        PlayerLevelXPController.Instance.onLevelUp.Listen(this, Refresh);
        Refresh();
    }

    private void Refresh()
    {
        Open.SetActive(IsUnlocked());
        Closed.SetActive(!Open.IsActiveSelf);
    }
}
