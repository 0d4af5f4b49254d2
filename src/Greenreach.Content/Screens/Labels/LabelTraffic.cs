using Greenreach.Game.Camp.King;

namespace Greenreach.Content.Screens.Labels;

/// <summary>
/// Shares out the screen once a frame. The HUD and the king have their places; then each world label in turn takes the nearest
/// free one within its reach, or stays out of sight.
/// </summary>
public sealed class LabelTraffic : SceneSingleton<LabelTraffic>
{
    /// <summary>A label that shows may be covered by this share before it goes, so that it does not flicker.</summary>
    private const float Tolerance = 0.04f;

    /// <summary>The nearest card within this of the middle of the screen belongs to what the king is doing, and always shows.</summary>
    private const float AtHand = 470;

    private static readonly Vector3 ToHisChest = new(0, 1.8f, 0);
    private static readonly Vector2 HisSizeOnScreen = new(90, 130);

    /// <summary>The screen between the banner and the level bar.</summary>
    private readonly FreeSpace space = new(Rect.Between(new Vector2(8, 136), new Vector2(Screen.Width - 8, Screen.Height - 140)));

    public List<KeepClear> Hud { get; } = [];

    public List<GiveWay> Labels { get; } = [];

    protected override void OnFirstRun() => ContextUIController.Instance.onPlaced.Listen(this, ShareOut);

    private static float FromMiddle(GiveWay label) => Vector2.Distance(label.Foot, Screen.Area.Centre);

    private static int InTurn(GiveWay a, GiveWay b) =>
        a.Manners.Turn != b.Manners.Turn ? a.Manners.Turn - b.Manners.Turn : FromMiddle(a).CompareTo(FromMiddle(b));

    private void ShareOut()
    {
        space.Clear();
        foreach (var piece in Hud)
            space.Take(piece.Bounds.ScreenArea);
        if (PlayerController.Instance is { } king && Camera.Main is { } camera)
            space.Take(Rect.Around(camera.WorldToScreen(king.Position + ToHisChest).XY(), HisSizeOnScreen));

        Labels.Sort(InTurn);
        foreach (var label in Labels)
            Place(label);
    }

    private void Place(GiveWay label)
    {
        // Its object has left the screen, and it would seem to belong to another.
        if (label.Foot is not { X: > 0 and < Screen.Width, Y: > 0 })
        {
            label.Hide();
            return;
        }

        var isNeeded = label == Labels[0] && label.Manners == Manners.Card && FromMiddle(label) < AtHand;
        var shift = space.BestShift(label.Home, (isNeeded ? Manners.CardAtHand : label.Manners).Reach, label.Shift);
        var area = label.Home.Moved(shift);
        if (isNeeded || space.Covered(area) <= (label.IsShown ? Tolerance * area.Width * area.Height : 1))
        {
            label.ShowAt(shift);
            space.Take(area);
        }
        else
        {
            label.Hide();
        }
    }
}
