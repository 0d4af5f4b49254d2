namespace Greenreach.Content.Screens.Motion;

/// <summary>Scales a rectangle down about its pivot when it has grown taller than its room.</summary>
public sealed class ShrinkToHeight : Component
{
    public required float Height { get; init; }

    protected override void OnLateFrame() => Owner.Scaled(Height / Math.Max(Height, Require<UiRect>().Height));
}
