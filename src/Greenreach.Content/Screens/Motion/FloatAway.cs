namespace Greenreach.Content.Screens.Motion;

/// <summary>Lifts its object's graphic, and fades it out towards the end.</summary>
public sealed class FloatAway : Component
{
    private float age;

    public required float Seconds { get; init; }

    public float Height { get; init; } = 90;

    protected override void OnFrame()
    {
        age += Clock.Delta;
        Require<UiRect>().Offset = new Vector2(0, Height * Ease.OutQuad.At(age / Seconds));
        Require<Graphic>().Alpha = 1 - Ease.InQuart.At(age / Seconds);
    }
}
