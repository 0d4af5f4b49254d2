namespace Greenreach.Content.Templates.Harvest;

/// <summary>Plays a sound each time its object is shown on the screen.</summary>
public sealed class SoundInView : Component
{
    public required string Id { get; init; }

    protected override void OnEnabled()
    {
        if (Utils.IsVisible(Position))
            AudioController.Instance.Play2DAudioClip(Id, rangePitch: true);
    }
}
