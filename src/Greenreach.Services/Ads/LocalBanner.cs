/*
 * Keeps loaded and shown as separate flags, so Load and Show may come in either order, and has Set
 * pass their conjunction to the house ad player.
 */
namespace Greenreach.Services.Ads;

internal sealed class LocalBanner(Func<bool> hasStock, HouseAdPlayer houseAds) : IBanner
{
    private bool isLoaded;
    private bool isShown;

    public Signal Loaded { get; } = new();

    public Signal LoadFailed { get; } = new();

    /// <summary>Never seen: the house strip covers all of its ground.</summary>
    public Color Background { get; set; }

    public void Load() => NextFrame.Run(() =>
    {
        // Reads isShown when the answer comes, so a Show or Hide made since the call is kept.
        Set(loaded: hasStock(), isShown);
        (isLoaded ? Loaded : LoadFailed).Raise();
    });

    public void Show() => Set(isLoaded, shown: true);

    public void Hide() => Set(isLoaded, shown: false);

    public void Destroy() => Set(loaded: false, shown: false);

    private void Set(bool loaded, bool shown)
    {
        (isLoaded, isShown) = (loaded, shown);
        houseAds.IsBannerVisible = loaded && shown;
    }
}
