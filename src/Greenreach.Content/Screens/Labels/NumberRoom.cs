namespace Greenreach.Content.Screens.Labels;

/// <summary>
/// Finds each new damage number the nearest place beside its foe where it covers neither the king, nor the HUD, nor another
/// number.
/// </summary>
/// <param name="room">Where numbers may show, as high as they rise: a foe hit under the banner has his number over it.</param>
public sealed class NumberRoom(Rect room)
{
    // In the number's own widths and heights. Below and beside come first: a number above would soon be run into by the one
    // under it, which rises the faster while it is young.
    private static readonly Vector2[] Nudges =
        [new(0, 0), new(-1, 0), new(1, 0), new(0, -1), new(-1, -1), new(1, -1), new(-1, 1), new(1, 1), new(0, 1)];

    private const int Rings = 2;

    // Of a number's height: so far apart do numbers keep, so that two side by side never read as one.
    private const float Gap = 0.5f;

    // What covering a pixel of the king or the HUD, or one out of the room, costs against one of another number.
    private const float Weight = 100;

    private readonly List<(Rect Area, float Weight)> taken = [];

    public List<Jostle> Numbers { get; } = [];

    /// <param name="king">Where the king shows, from his boots to his health bar.</param>
    /// <param name="hud">What the HUD covers.</param>
    public void Place(Rect king, IEnumerable<Rect> hud)
    {
        taken.Clear();
        if (!king.IsEmpty)
            taken.Add((king, Weight));
        foreach (var piece in hud)
            taken.Add((piece, Weight));
        foreach (var number in Numbers)
        {
            if (!number.IsNew)
                taken.Add((Spaced(number.Area), 1));
        }

        foreach (var number in Numbers)
        {
            if (number.IsNew)
                Place(number, king);
        }
    }

    private static Vector2 Margin(Rect area) => new(Gap * area.Height);

    private static Rect Spaced(Rect area) => Rect.Around(area.Centre, area.Size + 2 * Margin(area));

    private static float SizeOf(Rect area) => area.IsEmpty ? 0 : area.Width * area.Height;

    private void Place(Jostle number, Rect king)
    {
        var area = number.Area;
        var inside = Vector2.Max(room.Min - area.Min, Vector2.Zero) + Vector2.Min(room.Max - area.Max, Vector2.Zero);
        var shift = inside + (Covered(area.Moved(inside)) > 0 ? FreeShift(area.Moved(inside), king) : Vector2.Zero);
        number.MoveBy(shift);
        taken.Add((Spaced(area.Moved(shift)), 1));
    }

    // Where none is free it goes where it covers least, and above all not the king or the HUD.
    private Vector2 FreeShift(Rect area, Rect king)
    {
        var (best, least) = (Vector2.Zero, Covered(area));
        bool IsBest(Vector2 shift)
        {
            var covered = Covered(area.Moved(shift));
            if (covered < least)
                (best, least) = (shift, covered);
            return covered == 0;
        }

        if (area.Overlaps(king))
        {
            // Moved by its own size it would still cover him, so it tries beside him first. Not under his boots, which it would
            // soon rise into.
            var (left, right, width) = (king.Min.X - area.Max.X, king.Max.X - area.Min.X, area.Width);
            ReadOnlySpan<Vector2> aside = [new(left, 0), new(right, 0), new(left - width, 0), new(right + width, 0)];
            foreach (var shift in aside)
            {
                if (IsBest(shift))
                    return shift;
            }
        }

        // Then twice as far, where a crowd has filled the ring around it.
        for (var ring = 1; ring <= Rings; ring++)
        {
            foreach (var nudge in Nudges)
            {
                var shift = ring * nudge * (area.Size + Margin(area));
                if (IsBest(shift))
                    return shift;
            }
        }

        return best;
    }

    /// <summary>The square pixels of an area that others take, each counted at the weight of what takes it.</summary>
    private float Covered(Rect area)
    {
        var covered = Weight * (SizeOf(area) - SizeOf(area.Intersect(room)));
        foreach (var (other, weight) in taken)
            covered += weight * SizeOf(area.Intersect(other));
        return covered;
    }
}
