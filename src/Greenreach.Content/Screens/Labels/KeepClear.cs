namespace Greenreach.Content.Screens.Labels;

/// <summary>Marks a piece of the HUD that world labels stay away from while it shows.</summary>
public sealed class KeepClear : Widget
{
    protected override void OnEnabled() => LabelTraffic.Instance?.Hud.Add(this);

    protected override void OnDisabled() => LabelTraffic.Instance?.Hud.Remove(this);
}
