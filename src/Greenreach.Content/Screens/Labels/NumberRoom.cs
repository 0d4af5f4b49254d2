namespace Greenreach.Content.Screens.Labels;

/// <summary>
/// Finds each new damage number the nearest place beside its foe where it covers neither the king, nor the HUD, nor another
/// number.
/// </summary>
public sealed class NumberRoom
{
    // In the number's own widths and heights. Below and beside come first: a number above would soon be run into by the one
    // under it, which rises the faster while it is young.
    private static readonly Vector2[] Nudges =
        [new(0, 0), new(-1, 0), new(1, 0), new(0, -1), new(-1, -1), new(1, -1), new(-1, 1), new(1, 1), new(0, 1)];

    private const int Rings = 2;

    // Of a number's size: so far apart do numbers keep, so that two never read as one.
    private const float Gap = 0.2f;

    private readonly List<Rect> taken = [];

    public List<Jostle> Numbers { get; } = [];

    /// <param name="king">Where the king shows, from his boots to his health bar.</param>
    /// <param name="hud">What the HUD covers.</param>
    public void Place(Rect king, IEnumerable<Rect> hud)
    {
        taken.Clear();
        if (!king.IsEmpty)
            taken.Add(king);
        taken.AddRange(hud);
        foreach (var number in Numbers)
        {
            if (!number.IsNew)
                taken.Add(Spaced(number.Area));
        }

        foreach (var number in Numbers)
        {
            if (number.IsNew)
                Place(number, king);
        }
    }

    private static Rect Spaced(Rect area) => Rect.Around(area.Centre, area.Size * (1 + Gap));

    private void Place(Jostle number, Rect king)
    {
        var area = number.Area;
        var shift = IsTaken(area) ? FreeShift(area, king) : Vector2.Zero;
        number.MoveBy(shift);
        taken.Add(Spaced(area.Moved(shift)));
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

        // Then twice as far, where a crowd has filled the ring around it.
        for (var ring = 1; ring <= Rings; ring++)
        {
            foreach (var nudge in Nudges)
            {
                var shift = ring * nudge * area.Size * (1 + Gap);
                if (IsFree(area, shift))
                    return shift;
            }
        }

        return Vector2.Zero;
    }

    private bool IsFree(Rect area, Vector2 shift) => !IsTaken(area.Moved(shift));

    private bool IsTaken(Rect area)
    {
        foreach (var other in taken)
        {
            if (area.Overlaps(other))
                return true;
        }

        return false;
    }
}
