namespace Greenreach.Content.Templates.Weapons;

/// <summary>Lies on the ground under its parent, spreads as it is spilt and dries up as its parent's time runs out.</summary>
public sealed class Pool : Component
{
    private const float SecondsToSpread = 0.2f;
    private const float SecondsToDry = 0.35f;
    private const float Least = 0.05f;

    private AutoDestroy? lifetime;
    private float age;

    protected override void OnLateFrame()
    {
        lifetime ??= GetAbove<AutoDestroy>();
        age += Clock.Delta;
        var left = lifetime is { execute: true } ? lifetime.currentTimer : SecondsToDry;
        Position = Position.Flat();
        Owner.Scaled(Math.Clamp(Math.Min(age / SecondsToSpread, left / SecondsToDry), Least, 1));
    }
}
