namespace Greenreach.Content.Screens.Motion;

/// <summary>Lifts its object's graphic or alpha group, and fades it out towards the end.</summary>
public sealed class FloatAway : Component
{
    /// <summary>In pixels.</summary>
    public const float Rise = 90;

    private float age;

    public required float Seconds { get; init; }

    /// <summary>How high it starts.</summary>
    public float From { get; init; }

    protected override void OnEnabled() => ShowAt(0);

    protected override void OnFrame() => ShowAt(age + Clock.Delta);

    private void ShowAt(float newAge)
    {
        age = newAge;
        Require<UiRect>().Offset = new Vector2(0, From + Rise * Ease.OutQuad.At(age / Seconds));
        var alpha = 1 - Ease.InQuart.At(age / Seconds);
        if (Get<AlphaGroup>() is { } group)
            group.Alpha = alpha;
        else
            Require<Graphic>().Alpha = alpha;
    }
}
