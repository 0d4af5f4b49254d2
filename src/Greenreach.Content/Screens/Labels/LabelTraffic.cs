using Greenreach.Content.Templates.Harvest;
using Greenreach.Game.Camp.King;

namespace Greenreach.Content.Screens.Labels;

/// <summary>
/// Shares out the screen once a frame. The HUD, the king and the pads on the ground have their places, and then the card of what
/// he is doing. The pads' names, which cannot move, show where nothing of these cuts them. Then each other world label in turn
/// takes the nearest free place within its reach, or stays out of sight.
/// </summary>
public sealed class LabelTraffic : SceneSingleton<LabelTraffic>
{
    /// <summary>A label that shows may be covered by this share before it goes, so that it does not flicker.</summary>
    private const float Tolerance = 0.04f;

    /// <summary>The nearest card within this of the middle of the screen belongs to what the king is doing, and always shows.</summary>
    private const float AtHand = 560;

    /// <summary>Room between the HUD or a pad's medal and a label, in which the badge on a label's button may stick out.</summary>
    private const float HudGap = 20;

    /// <summary>What covering a pixel of the HUD costs, against one of a pad or the king: a card that must show goes elsewhere.</summary>
    private const float HudWeight = 8;

    /// <summary>In pixels. Upward the king's room reaches from his feet to his health bar, which clears his crown, mounted or not.</summary>
    private const float HisWidth = 110;

    /// <summary>In pixels, over the bar's middle: the rest of the bar.</summary>
    private const float OverHisBar = 16;

    /// <summary>
    /// What covering a pixel of a pad's medal costs, against one of the pad or the HUD. The number on it is the building's level,
    /// which a card that must show may not hide, though it may lie over a part of the pad.
    /// </summary>
    private const float MedalWeight = 40;

    /// <summary>How far labels keep from the king, so that they do not crowd round him.</summary>
    private const float KingsRoom = 32;

    /// <summary>
    /// How much further than a label a medal keeps from the HUD and the screen's sides: one in a nook between two pieces of the
    /// HUD, or just under one, would seem stuck to it.
    /// </summary>
    private const float MedalsRoom = 24;

    /// <summary>The screen between the banner and the level bar.</summary>
    private static readonly Rect Field = Rect.Between(new Vector2(8, 136), new Vector2(Screen.Width - 8, Screen.Height - 140));

    // What runs off the screen, or under the banner or the level bar, cannot be read any more than what lies under the HUD.
    private readonly FreeSpace space = new(Field, outsideWeight: HudWeight);

    private (PlayerController? King, BackLoad? Pile) carrier;

    /// <summary>The pieces of the label in hand.</summary>
    private readonly List<Rect> shape = [];

    private readonly NumberRoom numbers = new(Rect.Between(Field.Min, Field.Max - new Vector2(0, FloatAway.Rise)));

    public List<KeepClear> Hud { get; } = [];

    public List<GiveWay> Labels { get; } = [];

    public List<GroundMark> Marks { get; } = [];

    /// <summary>Foes who are hurt, and so in a fight.</summary>
    public List<InTheFray> Fray { get; } = [];

    /// <summary>Damage numbers, which keep off the king and each other but make way for nothing else.</summary>
    public List<Jostle> Numbers => numbers.Numbers;

    protected override void OnFirstRun() => ContextUIController.Instance.onPlaced.Listen(this, ShareOut);

    private static float FromMiddle(GiveWay label) => Vector2.Distance(label.Foot, Screen.Area.Centre);

    private static int InTurn(GiveWay a, GiveWay b) =>
        a.Manners.Turn != b.Manners.Turn ? a.Manners.Turn - b.Manners.Turn : FromMiddle(a).CompareTo(FromMiddle(b));

    private static Rect Roomy(Rect medal) => medal.IsEmpty ? medal : Rect.Around(medal.Centre, medal.Size + new Vector2(2 * MedalsRoom));

    /// <summary>Whether a piece of the HUD, or the room kept round it, lies over an area of the screen.</summary>
    public bool IsUnderHud(Rect area)
    {
        if (area.IsEmpty)
            return false;
        foreach (var piece in Hud)
        {
            if (piece.Bounds.ScreenArea is { IsEmpty: false } taken && Rect.Around(taken.Centre, taken.Size + new Vector2(2 * HudGap)).Overlaps(area))
                return true;
        }

        return false;
    }

    private static float Allowance(Rect area, bool isShown) => isShown ? Tolerance * area.Width * area.Height : 1;

    private static float Allowance(List<Rect> shape, bool isShown)
    {
        if (!isShown)
            return 1;
        var size = 0f;
        foreach (var piece in shape)
            size += piece.Width * piece.Height;
        return Tolerance * size;
    }

    private static bool AnyOverlaps(List<Rect> shape, Rect area, Vector2 shift = default)
    {
        foreach (var piece in shape)
        {
            if (piece.Moved(shift).Overlaps(area))
                return true;
        }

        return false;
    }

    private void ShareOut()
    {
        space.Clear();
        foreach (var piece in Hud)
            space.Take(piece.Bounds.ScreenArea, HudGap);

        var camera = Camera.Main;
        foreach (var mark in Marks)
        {
            if (camera is not null)
                mark.Measure(camera);
            mark.ShowMedals(space.Covered(Roomy(mark.MedalArea)) + space.Covered(Roomy(mark.LockArea)) < 1);
        }

        var figure = PlayerController.Instance is { } king && camera is not null ? Figure(king, camera) : default;
        var load = camera is null ? default : Load(camera);
        space.Take(figure);
        space.Take(load);
        if (Numbers.Count > 0)
            numbers.Place(figure, HudAreas());

        foreach (var mark in Marks)
            mark.HasRoom = space.Covered(mark.NameArea) <= Allowance(mark.NameArea, mark.NameShows);

        // A name is cut by the HUD as much as by anything else; a card that must show rather lies over anything else.
        foreach (var piece in Hud)
            space.Take(piece.Bounds.ScreenArea, HudGap, HudWeight - 1);

        foreach (var mark in Marks)
        {
            if (!mark.Area.Overlaps(Screen.Area))
                continue;

            space.Take(mark.Area);
            space.Take(mark.MedalArea, HudGap, MedalWeight);
        }

        // A name before a pad may lie beside him, but labels leave him some room, and keep off a fight.
        space.Take(figure, KingsRoom);
        space.Take(load, KingsRoom);
        foreach (var foe in Fray)
            space.Take(camera is null ? default : foe.Figure(camera));
        foreach (var number in Numbers)
            space.Take(number.Area);

        Labels.Sort(InTurn);
        var atHand = Labels.Count > 0 && IsAtHand(Labels[0]) ? Labels[0] : null;
        shape.Clear();
        if (atHand is not null)
            Place(atHand, isNeeded: true);
        foreach (var mark in Marks)
        {
            mark.ShowName(mark.HasRoom && !AnyOverlaps(shape, mark.NameArea));
            if (mark.NameShows)
                space.Take(mark.NameArea);
        }

        foreach (var label in Labels)
        {
            if (label != atHand)
                Place(label, isNeeded: false);
        }

        // A label fades out where it stood. Where a piece of the HUD has come over that place, as a new counter does, it would
        // show round the piece while it fades, so it goes at once.
        foreach (var label in Labels)
        {
            if (!label.IsLeaving)
                continue;
            label.Shape(shape);
            foreach (var piece in shape)
            {
                if (IsUnderHud(piece.Moved(label.Shift)))
                {
                    label.Vanish();
                    break;
                }
            }
        }
    }

    /// <summary>The HUD's pieces, as far below as a number rises.</summary>
    private IEnumerable<Rect> HudAreas()
    {
        foreach (var piece in Hud)
        {
            var area = piece.Bounds.ScreenArea;
            yield return Rect.Between(area.Min - new Vector2(0, FloatAway.Rise), area.Max);
        }
    }

    /// <summary>Where the king shows on the screen, from his boots to his health bar.</summary>
    private static Rect Figure(PlayerController king, Camera camera)
    {
        var feet = camera.WorldToScreen(king.Position).XY();
        var bar = camera.WorldToScreen(king.Position + Vector3.UnitY * HealthBars.HeightOver(king)).XY();
        return Rect.Between(feet - new Vector2(HisWidth / 2, 0), new Vector2(feet.X + HisWidth / 2, bar.Y + OverHisBar));
    }

    /// <summary>Where the pile on the king's back shows, which may tower over his head and sway out past his shoulders.</summary>
    private Rect Load(Camera camera)
    {
        if (PlayerController.Instance is not { } king)
            return default;
        if (carrier.King != king)
            carrier = (king, king.Owner.GetAllInTree<BackLoad>().FirstOrDefault());
        return carrier.Pile?.OnScreen(camera) ?? default;
    }

    private bool IsAtHand(GiveWay label) => label.Manners == Manners.Card && FromMiddle(label) < AtHand;

    /// <summary>Finds the label its place, and leaves in <see cref="shape"/> what it covers there, or nothing.</summary>
    private void Place(GiveWay label, bool isNeeded)
    {
        label.Shape(shape);

        // Its object has left the screen, and it would seem to belong to another.
        if (label.Foot is not { X: > 0 and < Screen.Width, Y: > 0 })
        {
            Hide(label);
            return;
        }

        var shift = space.BestShift(shape, (isNeeded ? Manners.CardAtHand : label.Manners).Reach, label.Shift);
        if (!isNeeded && (space.Covered(shape, shift) > Allowance(shape, label.IsShown) || IsUnderHud(label.HangingHome.Moved(shift))))
        {
            Hide(label);
            return;
        }

        label.ShowAt(shift);
        for (var i = 0; i < shape.Count; i++)
        {
            // An arrow slides to its place, and others keep off where it is drawn on its way there too.
            if (label.Shift != shift)
                space.Take(shape[i].Moved(label.Shift));
            shape[i] = shape[i].Moved(shift);
            space.Take(shape[i]);
        }
    }

    private void Hide(GiveWay label)
    {
        label.Hide();
        shape.Clear();
    }
}
