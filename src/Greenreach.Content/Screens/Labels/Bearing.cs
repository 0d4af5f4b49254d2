namespace Greenreach.Content.Screens.Labels;

/// <summary>Something to be found, to which an <see cref="EdgeArrow"/> with its icon shows the way.</summary>
public sealed record Bearing(string Icon, bool WaitsForHealing = false)
{
    public static Bearing WitchRing { get; } = new("skull");

    public static Bearing Horse { get; } = new("horse", WaitsForHealing: true);

    /// <summary>Its entry among the labels of the <see cref="Catalogue"/>.</summary>
    public ContextUIMap Label => new(Id, () => EdgeArrow.Alone(Icon, WaitsForHealing));

    public string Id => $"bearing_{Icon}";

    public ContextUIAttacher Attacher() => new() { ContextUIId = Id };
}
