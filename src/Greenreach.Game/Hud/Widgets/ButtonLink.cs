namespace Greenreach.Game.Hud.Widgets;

/// <summary>Makes the button on its object open an address.</summary>
public sealed class ButtonLink : Component
{
    public required string link { get; init; }

    public void OnOpenLink() => App.Current.Host.Device.OpenLink(link);

    protected override void OnFirstRun() => Require<Button>().Clicked.Listen(this, OnOpenLink);
}
