/*
 * Tests on every frame whether the label overlaps a box around the king's chest on the screen, and
 * moves its alpha a step towards 0.3 or 1. With no king or no camera it fades back in.
 */
using Greenreach.Game.Camp.King;

namespace Greenreach.Content.Screens.Motion;

/// <summary>Turns a label see-through while the king is behind it.</summary>
public sealed class ClearOfKing : Component
{
    private const float SeeThrough = 0.3f;
    private const float FadesPerSecond = 5;

    private static readonly Vector3 ToHisChest = new(0, 1.8f, 0);
    private static readonly Vector2 HisSizeOnScreen = new(60, 90);

    protected override void OnFrame()
    {
        var hidesHim = PlayerController.Instance is { } king
            && Camera.Main is { } camera
            && Require<UiRect>().ScreenArea.Overlaps(
                Rect.Around(camera.WorldToScreen(king.Position + ToHisChest).XY(), HisSizeOnScreen));
        var group = Owner.GetOrAdd<AlphaGroup>();
        // A full fade takes 0.7 / 5 = 0.14 seconds.
        group.Alpha = Math.Clamp(group.Alpha + (hidesHim ? -1 : 1) * FadesPerSecond * Clock.Delta, SeeThrough, 1);
    }
}
