namespace Greenreach.Content.Screens.Labels;

/// <summary>
/// A pad on the ground, or a thing that stands there, which <see cref="LabelTraffic"/> keeps world labels off, and the name
/// written before it, which fades while the HUD, a card, the king or the screen's side would cut it.
/// </summary>
public sealed class GroundMark : Component
{
    private const float FadesPerSecond = 9;

    private bool isNew;
    private float alpha;
    private float medalAlpha;
    private Card[]? medalCards;

    /// <summary>From its middle to its sides, in world units.</summary>
    public required float Reach { get; init; }

    /// <summary>How high what stands on it rises, in world units: nothing on a pad.</summary>
    public float Height { get; init; }

    /// <summary>The medal with a number on its north-east corner, if it has one.</summary>
    public SceneObject? Medal { get; init; }

    /// <summary>From the medal's middle to its sides, and so how far it stands out past the pad's.</summary>
    public float MedalReach { get; init; }

    public WorldText? Name { get; init; }

    /// <summary>What the pad covers on the screen.</summary>
    public Rect Area { get; private set; }

    /// <summary>What its medal covers on the screen while it shows; else empty.</summary>
    public Rect MedalArea { get; private set; }

    /// <summary>The star on a locked pad, with the level that opens it.</summary>
    public SceneObject? Lock { get; init; }

    /// <summary>From the star's middle to its sides.</summary>
    public float LockReach { get; init; }

    /// <summary>What its star covers on the screen while it shows; else empty.</summary>
    public Rect LockArea { get; private set; }

    /// <summary>What its name covers on the screen; empty without one.</summary>
    public Rect NameArea { get; private set; }

    public bool NameShows { get; private set; }

    /// <summary>In screen pixels: how high a unit of its writing shows, across its lines. Writing smaller than the smallest text fades.</summary>
    public float LetterScale { get; private set; }

    /// <summary>Nothing but a card would cut its name this frame.</summary>
    public bool HasRoom { get; set; }

    /// <summary>Finds where it stands on the screen this frame.</summary>
    public void Measure(Camera camera)
    {
        var middle = Owner.Position;
        var far = Reach + MedalReach;
        Area = Spanned(
            camera,
            middle + new Vector3(-Reach, 0, -Reach),
            middle + new Vector3(far, 0, -Reach),
            middle + new Vector3(-Reach, Height, far),
            middle + new Vector3(far, Height, far));

        MedalArea = Medal is { IsActive: true } ? Around(camera, middle + new Vector3(Reach, 0, Reach), MedalReach) : default;
        LockArea = Lock is { IsActive: true } ? Around(camera, Lock.World.Position, LockReach) : default;

        if (Name is null)
            return;
        var pose = Name.Owner.World;
        LetterScale = Vector2.Distance(
            camera.WorldToScreen(pose.ToWorld(Vector3.Zero)).XY(), camera.WorldToScreen(pose.ToWorld(Vector3.UnitY)).XY());
        if (!Name.Owner.IsActive || Name.Area is not { IsEmpty: false } letters)
        {
            NameArea = default;
            return;
        }

        NameArea = Spanned(
            camera,
            pose.ToWorld(new Vector3(letters.X, letters.Y, 0)),
            pose.ToWorld(new Vector3(letters.Max.X, letters.Y, 0)),
            pose.ToWorld(new Vector3(letters.X, letters.Max.Y, 0)),
            pose.ToWorld(new Vector3(letters.Max.X, letters.Max.Y, 0)));
    }

    /// <summary>Fades the name in or out.</summary>
    public void ShowName(bool shows)
    {
        NameShows = shows && !NameArea.IsEmpty && IsReadable(Name);
        if (Name is null)
            return;

        var change = isNew ? 1 : FadesPerSecond * Clock.UnscaledDelta;
        alpha = (alpha + (NameShows ? change : -change)).Clamp01();
        Name.Tint = Name.Tint.WithAlpha(alpha);
        isNew = false;
    }

    /// <summary>Fades the medals in or out: they go where the HUD or the screen's side would cut them.</summary>
    public void ShowMedals(bool shows)
    {
        medalCards ??= [.. new[] { Medal, Lock }.SelectMany(medal => medal?.GetAllInTree<Card>() ?? [])];
        foreach (var card in medalCards)
            shows &= card is not WorldText text || IsReadable(text);

        var change = isNew ? 1 : FadesPerSecond * Clock.UnscaledDelta;
        medalAlpha = (medalAlpha + (shows ? change : -change)).Clamp01();
        foreach (var card in medalCards)
            card.Tint = card.Tint.WithAlpha(medalAlpha);
    }

    private bool IsReadable(WorldText? text) => Name is null || text is null || text.Size * LetterScale >= Theme.SmallText - 0.5f;

    protected override void OnEnabled()
    {
        isNew = true;
        LabelTraffic.Instance?.Marks.Add(this);
    }

    protected override void OnDisabled() => LabelTraffic.Instance?.Marks.Remove(this);

    /// <summary>The screen's rectangle round a square on the ground.</summary>
    private static Rect Around(Camera camera, Vector3 centre, float reach) => Spanned(
        camera,
        centre + new Vector3(-reach, 0, -reach),
        centre + new Vector3(reach, 0, -reach),
        centre + new Vector3(-reach, 0, reach),
        centre + new Vector3(reach, 0, reach));

    private static Rect Spanned(Camera camera, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var (pa, pb, pc, pd) = (camera.WorldToScreen(a).XY(), camera.WorldToScreen(b).XY(), camera.WorldToScreen(c).XY(),
            camera.WorldToScreen(d).XY());
        return Rect.Between(Vector2.Min(Vector2.Min(pa, pb), Vector2.Min(pc, pd)), Vector2.Max(Vector2.Max(pa, pb), Vector2.Max(pc, pd)));
    }
}
