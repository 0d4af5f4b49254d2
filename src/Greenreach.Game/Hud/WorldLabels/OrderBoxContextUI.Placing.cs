using Greenreach.Game.World.Missions;

namespace Greenreach.Game.Hud.WorldLabels;

public abstract partial class OrderBoxContextUI
{
    private const float SideMargin = 12;

    /// <summary>Pixels that the label may move for each that its pad is inside the screen, so that both leave it together.</summary>
    private const float ShiftPerPixel = 2;

    private static readonly Vector3 ToFarRimOfPad = new(0, 0, 1.8f);

    /// <summary>Keeps the label on the screen and below the HUD, but never at the price of covering its own pad.</summary>
    public override void UpdatePositioning()
    {
        base.UpdatePositioning();
        if (OrderBox is not { } box || CameraController.Instance is not { } rig)
            return;

        var size = Container.Require<UiRect>().Size;
        var rim = rig.Camera.WorldToScreen(box.Position + ToFarRimOfPad);
        var margin = MainTaskHUD.Instance?.Container.IsActive == true ? Card.TopMarginWithMission : Card.TopMargin;
        var highest = Math.Max(Screen.Height - margin - size.Y, rim.Y);
        var shift = ShiftOntoScreen(size.X / 2 + SideMargin, rim.X);
        Position = Position with { X = Position.X + shift, Y = Math.Min(Position.Y, highest) };
    }

    private float ShiftOntoScreen(float reach, float padX)
    {
        var needed = Math.Max(reach - Position.X, 0) - Math.Max(Position.X + reach - Screen.Width, 0);
        var allowed = Math.Max(Math.Min(padX, Screen.Width - padX), 0) * ShiftPerPixel;
        return Math.Clamp(needed, -allowed, allowed);
    }
}
