namespace Greenreach.Services.Ads;

/// <summary>The strip at the bottom centre of the screen. It is seen while it is both loaded and shown.</summary>
public interface IBanner
{
    Signal Loaded { get; }

    Signal LoadFailed { get; }

    Color Background { get; set; }

    void Load();

    void Show();

    void Hide();

    void Destroy();
}
