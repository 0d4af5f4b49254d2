using Greenreach.Game.World.Doors;

namespace Greenreach.Game.Hud.WorldLabels;

/// <summary>Shows how many keys a door takes. It is decided once, and stays through tours.</summary>
public sealed class DoorContextUI : ContextUI
{
    public required Label AmountText { get; init; }

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        var keys = attached?.Get<DoorController>()?.KeysToOpen ?? 0;
        AmountText.Text = $"x{keys}";
        Container.SetActive(keys > 0);
    }
}
