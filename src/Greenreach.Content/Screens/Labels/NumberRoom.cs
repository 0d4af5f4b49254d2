namespace Greenreach.Content.Screens.Labels;

/// <summary>Finds each new damage number the nearest place beside its foe where it covers neither the king nor another number.</summary>
public sealed class NumberRoom
{
    // In the number's own widths and heights. Below and beside come first: a number above would soon be run into by the one
    // under it, which rises the faster while it is young.
    private static readonly Vector2[] Nudges =
        [new(0, 0), new(-1, 0), new(1, 0), new(0, -1), new(-1, -1), new(1, -1), new(-1, 1), new(1, 1), new(0, 1)];

    // Numbers may touch at their outlines.
    private const float Overlap = 0.2f;

    private readonly List<Rect> taken = [];

    public List<Jostle> Numbers { get; } = [];

    /// <param name="king">Where the king shows, from his boots to his health bar.</param>
    public void Place(Rect king)
    {
        taken.Clear();
        if (!king.IsEmpty)
            taken.Add(king);
        foreach (var number in Numbers)
        {
            if (!number.IsNew)
                taken.Add(Inner(number.Area));
        }

        foreach (var number in Numbers)
        {
            if (number.IsNew)
                Place(number, king);
        }
    }

    private static Rect Inner(Rect area) => Rect.Around(area.Centre, area.Size * (1 - Overlap));

    private void Place(Jostle number, Rect king)
    {
        var area = number.Area;
        var shift = IsTaken(area) ? FreeShift(area, king) : Vector2.Zero;
        number.MoveBy(shift);
        taken.Add(Inner(area.Moved(shift)));
    }

    // Where none is free it stays by its foe.
    private Vector2 FreeShift(Rect area, Rect king)
    {
        if (area.Overlaps(king))
        {
            // Moved by its own size it would still cover him, so it tries beside him first. Not under his boots, which it would
            // soon rise into.
            var (left, right, width) = (king.Min.X - area.Max.X, king.Max.X - area.Min.X, area.Width);
            ReadOnlySpan<Vector2> aside = [new(left, 0), new(right, 0), new(left - width, 0), new(right + width, 0)];
            foreach (var shift in aside)
            {
                if (IsFree(area, shift))
                    return shift;
            }
        }

        foreach (var nudge in Nudges)
        {
            var shift = nudge * area.Size;
            if (IsFree(area, shift))
                return shift;
        }

        return Vector2.Zero;
    }

    private bool IsFree(Rect area, Vector2 shift) => !IsTaken(area.Moved(shift));

    private bool IsTaken(Rect area)
    {
        var inner = Inner(area);
        foreach (var other in taken)
        {
            if (inner.Overlaps(other))
                return true;
        }

        return false;
    }
}
