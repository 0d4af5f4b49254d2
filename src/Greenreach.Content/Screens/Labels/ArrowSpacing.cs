namespace Greenreach.Content.Screens.Labels;

/// <summary>Moves an edge arrow's badge to the nearest place that neither the HUD nor an older arrow takes.</summary>
public sealed class ArrowSpacing : Component
{
    private const float Gap = 104;
    private const float StepDegrees = 3;
    private const int MostSteps = 25;
    private const float GlideRate = 12;

    /// <summary>Between the HUD's columns, above the joystick and below the mission card, with room for the pointer.</summary>
    private static readonly Rect Field = Rect.Between(new Vector2(250, 530), new Vector2(785, 1430));

    private Vector2? place;
    private int side = 1;

    private static List<ArrowSpacing> Shown => PerApp.Get<State>().Shown;

    protected override void OnEnabled()
    {
        place = null;
        Shown.Add(this);
    }

    protected override void OnDisabled() => Shown.Remove(this);

    protected override void OnLateFrame()
    {
        var home = Owner.Parent!.Position.XY();
        var glide = place is null ? 1 : (Clock.Delta * GlideRate).Clamp01();
        place = FreePlace(home);
        var bounds = Require<UiRect>();
        bounds.Offset = Vector2.Lerp(bounds.Offset, place.Value - home, glide);
    }

    private static Vector2 AlongEdge(Vector2 home, int steps)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(steps * StepDegrees), Screen.Area.Centre);
        return Vector2.Clamp(Vector2.Transform(home, turn), Field.Min, Field.Max);
    }

    // The side it gave way to last is tried first, so that it does not hop to and fro over its neighbour.
    private Vector2 FreePlace(Vector2 home)
    {
        for (var steps = 0; steps <= MostSteps; steps++)
        {
            for (var tries = 0; tries < 2; tries++, side = -side)
            {
                var spot = AlongEdge(home, steps * side);
                if (IsFree(spot))
                    return spot;
            }
        }

        return AlongEdge(home, 0);
    }

    private bool IsFree(Vector2 spot)
    {
        foreach (var older in Shown)
        {
            if (older == this)
                break;
            if (older.place is { } taken && Vector2.Distance(spot, taken) < Gap)
                return false;
        }

        return true;
    }

    private sealed class State
    {
        public List<ArrowSpacing> Shown { get; } = [];
    }
}
