namespace Greenreach.Content.Screens.Labels;

/// <summary>
/// Marks the health bar of a foe, which shows while he is hurt, so that <see cref="LabelTraffic"/> keeps other labels off him
/// and his bar: a fight is no place for a sign.
/// </summary>
public sealed class InTheFray : Widget
{
    /// <summary>The bar itself, over his head.</summary>
    public required UiRect Bar { get; init; }

    /// <summary>What he and his bar cover on the screen while it shows; else nothing.</summary>
    public Rect Figure(Camera camera)
    {
        if (!Bar.Owner.IsActive || Bar.ScreenArea is not { IsEmpty: false } bar || Owner.Get<ContextUI>() is not { } label)
            return default;

        // The bar is worn so high over his feet.
        var height = (camera.WorldToScreen(Vector3.UnitY).XY() - camera.WorldToScreen(Vector3.Zero).XY()).Y * label.offset.Y;
        return Rect.Between(new Vector2(bar.Min.X, bar.Min.Y - height), bar.Max);
    }

    protected override void OnEnabled() => LabelTraffic.Instance?.Fray.Add(this);

    protected override void OnDisabled() => LabelTraffic.Instance?.Fray.Remove(this);
}
