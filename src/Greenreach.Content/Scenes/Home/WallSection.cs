using Greenreach.Content.Scenes.Islands;

namespace Greenreach.Content.Scenes.Home;

/// <summary>An arc of the wall ring, between two openings. Bearings are yaws about the origin: 0 is north, 90 east.</summary>
public sealed record WallSection(string Id, float FromBearing, float ToBearing, Vector3 OrderBox)
{
    public const float Thickness = 2;

    /// <summary>The degrees that a section leaves free at either end.</summary>
    public const float HalfOpening = 4.5f;

    public Vector3 Position => At(0.5f);

    public Vector3 End => At(1);

    /// <summary>The gap before its start, laid out like one of its <see cref="Pieces"/>.</summary>
    public (Vector3 Position, float Yaw, float Span) Opening =>
        Chord(Turn.Direction(FromBearing - 2 * HalfOpening) * CampPlan.WallRadius, At(0));

    public IEnumerable<Plot> Plots => Pieces(count: 20).Select(piece => Plot.Round(piece.Position, Thickness / 2));

    /// <summary>The arc as straight pieces of one length. Turned by its yaw, a piece runs along x with +z outwards.</summary>
    public IEnumerable<(Vector3 Position, float Yaw, float Length)> Pieces(int count) =>
        Enumerable.Range(0, count).Select(i => Chord(At((float)i / count), At((i + 1f) / count)));

    private static (Vector3, float, float) Chord(Vector3 start, Vector3 end) =>
        ((start + end) / 2, Turn.YawOf(start + end), Vector3.Distance(start, end));

    private Vector3 At(float share) => Turn.Direction(float.Lerp(FromBearing, ToBearing, share)) * CampPlan.WallRadius;
}
