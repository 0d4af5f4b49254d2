namespace Greenreach.Content.Screens.Labels;

/// <summary>A part of the screen, less the rectangles that are taken.</summary>
/// <param name="outsideWeight">What a pixel out of it costs, against one that is taken at weight 1.</param>
public sealed class FreeSpace(Rect whole, float outsideWeight = 1)
{
    private const float Gap = 8;

    // What a pixel of each costs, against a square pixel that is covered.
    private const float CostOfShifting = 12;
    private const float CostOfChanging = 6;

    private readonly List<(Rect Area, float Weight)> taken = [];
    private readonly List<float> xs = [];
    private readonly List<float> ys = [];

    public void Clear() => taken.Clear();

    /// <param name="gap">How far others keep from it.</param>
    /// <param name="weight">What covering a pixel of it costs, against one of the HUD's.</param>
    public void Take(Rect area, float gap = Gap, float weight = 1)
    {
        if (!area.IsEmpty)
            taken.Add((Rect.Around(area.Centre, area.Size + new Vector2(2 * gap)), weight));
    }

    /// <summary>The square pixels of an area that are taken or lie outside, each counted at the weight of what takes it.</summary>
    public float Covered(Rect area)
    {
        var covered = outsideWeight * (SizeOf(area) - SizeOf(area.Intersect(whole)));
        foreach (var (other, weight) in taken)
            covered += weight * SizeOf(area.Intersect(other));
        return covered;
    }

    /// <summary>What the pieces of a shape cover where they are shifted so far.</summary>
    public float Covered(IReadOnlyList<Rect> shape, Vector2 shift)
    {
        // By index: a list seen through its interface would be walked by an enumerator made afresh each time.
        var covered = 0f;
        for (var i = 0; i < shape.Count; i++)
            covered += Covered(shape[i].Moved(shift));
        return covered;
    }

    /// <summary>
    /// The shift within reach that leaves least of a shape covered. Of those that do, a short one wins, and one like the last.
    /// </summary>
    /// <param name="shape">The pieces of a label, which move together.</param>
    public Vector2 BestShift(IReadOnlyList<Rect> shape, Rect reach, Vector2 last)
    {
        var bounds = Bounding(shape);
        var range = Rect.Between(bounds.Min + reach.Min, bounds.Max + reach.Max);
        if (!range.Overlaps(whole) || Covered(shape, Vector2.Zero) < 1)
            return Vector2.Zero;

        xs.Clear();
        ys.Clear();
        xs.Add(0);
        ys.Add(0);
        for (var i = 0; i < shape.Count; i++)
            ListShifts(shape[i], range);
        WithinReach(xs, reach.Min.X, reach.Max.X);
        WithinReach(ys, reach.Min.Y, reach.Max.Y);
        var (best, least) = (Vector2.Zero, float.MaxValue);
        foreach (var x in xs)
        {
            foreach (var y in ys)
            {
                // Its way alone may cost more than the best so far, and then what it covers need not be counted.
                var shift = new Vector2(x, y);
                var cost = CostOfShifting * shift.Length() + CostOfChanging * (shift - last).Length();
                if (cost < least && (cost += Covered(shape, shift)) < least)
                    (best, least) = (shift, cost);
            }
        }

        return best;
    }

    /// <summary>The rectangle round all the pieces of a shape.</summary>
    public static Rect Bounding(IReadOnlyList<Rect> shape)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < shape.Count; i++)
            (min, max) = (Vector2.Min(min, shape[i].Min), Vector2.Max(max, shape[i].Max));
        return shape.Count == 0 ? default : Rect.Between(min, max);
    }

    private static float SizeOf(Rect area) => area.Width * area.Height;

    /// <summary>Brings each shift within reach, and drops those that are then the same as another.</summary>
    private static void WithinReach(List<float> shifts, float least, float most)
    {
        for (var i = 0; i < shifts.Count; i++)
            shifts[i] = Math.Clamp(shifts[i], least, most);
        shifts.Sort();
        var kept = 0;
        for (var i = 0; i < shifts.Count; i++)
        {
            if (kept == 0 || shifts[i] > shifts[kept - 1])
                shifts[kept++] = shifts[i];
        }

        shifts.RemoveRange(kept, shifts.Count - kept);
    }

    // The best place always leans on an edge, so only those shifts are worth trying.
    private void ListShifts(Rect area, Rect range)
    {
        var inside = Vector2.Max(whole.Min - area.Min, Vector2.Zero) + Vector2.Min(whole.Max - area.Max, Vector2.Zero);
        Add(inside);
        foreach (var (other, _) in taken)
        {
            if (!other.Overlaps(range))
                continue;
            Add(other.Min - area.Max);
            Add(other.Max - area.Min);
        }

        void Add(Vector2 shift)
        {
            xs.Add(shift.X);
            ys.Add(shift.Y);
        }
    }
}
