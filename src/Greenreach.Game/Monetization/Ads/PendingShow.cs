using Greenreach.Services.Ads;

namespace Greenreach.Game.Monetization.Ads;

/// <summary>The one ad that has been asked for and has not yet ended. Its caller hears exactly one of two callbacks.</summary>
internal sealed class PendingShow
{
    private AdFormat? format;
    private Action? onAdCompleteCallback;
    private Action? onAdCancelCallback;

    public bool IsFor(AdFormat kind) => format == kind;

    /// <summary>Takes the callbacks. While an ad is running it cancels the newcomer, so that no reward goes astray.</summary>
    public bool TryBegin(AdFormat kind, Action? onComplete, Action? onCancel)
    {
        if (format is not null)
        {
            onCancel?.Invoke();
            return false;
        }

        (format, onAdCompleteCallback, onAdCancelCallback) = (kind, onComplete, onCancel);
        return true;
    }

    public void Complete(AdFormat kind) => End(kind, onAdCompleteCallback);

    public void Cancel(AdFormat kind) => End(kind, onAdCancelCallback);

    // An interstitial that fails to load in the background must not end the video that is playing.
    private void End(AdFormat kind, Action? callback)
    {
        if (!IsFor(kind))
            return;

        (format, onAdCompleteCallback, onAdCancelCallback) = (null, null, null);
        callback?.Invoke();
    }
}
