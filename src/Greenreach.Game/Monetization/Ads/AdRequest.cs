namespace Greenreach.Game.Monetization.Ads;

/// <summary>
/// One wish for an ad: the cover fades in, the ad plays behind it, and the cover fades out. It ends in exactly one of its
/// two callbacks, except that a second tap on the request that is running is no request at all.
/// </summary>
internal abstract class AdRequest(string placementId, Action? onAdComplete, Action? onAdFail)
{
    protected const string FailureTitle = "广告失败";

    private const string NotShownText = "广告未能显示";
    private const float FadeSeconds = 0.5f;
    private const float Hold = 0.2f;

    protected static MediationAdManager Manager => MediationAdManager.Instance;

    protected string PlacementId => placementId;

    protected Action? OnAdComplete => onAdComplete;

    private static AdRequest? Running
    {
        get => PerApp.Get<State>().Running;
        set => PerApp.Get<State>().Running = value;
    }

    protected bool IsSecondTap => Running is { } running && running.GetType() == GetType() && running.PlacementId == PlacementId;

    /// <summary>Goes by the last connectivity check. When that failed it starts another, for the player's next try.</summary>
    protected static bool CheckOnline()
    {
        var connectivity = InternetConnectivityCheck.Instance;
        if (connectivity is null || connectivity.IsAvailable())
            return true;

        connectivity.StartPing();
        return false;
    }

    protected void ShowBehindCover(Action show)
    {
        if (Running is not null)
        {
            Fail();
            return;
        }

        Running = this;
        FadeCover(fadeIn: true, show, onLost: Fail);
    }

    /// <summary>The caller acts behind the cover, which then lifts whatever the caller did.</summary>
    protected void Complete()
    {
        Running = null;
        try
        {
            onAdComplete?.Invoke();
        }
        finally
        {
            LoadingScreen.Instance?.FadeAd(false, null, FadeSeconds, Hold);
        }
    }

    protected void FailAsNotShown() => FailWithMessage(FailureTitle, NotShownText);

    protected void FailWithMessage(string title, string text)
    {
        ConfirmationPanel.Instance?.Show(title, text, null);
        FadeCover(fadeIn: false, Fail, onLost: Fail);
    }

    protected void Fail()
    {
        if (Running == this)
            Running = null;
        onAdFail?.Invoke();
    }

    /// <param name="onLost">Called instead when another fade has the overlay, or takes it over, or the scene ends.</param>
    private static void FadeCover(bool fadeIn, Action onFaded, Action onLost)
    {
        if (LoadingScreen.Instance is not { } cover || cover.IsActive())
        {
            onLost();
            return;
        }

        var hasFaded = false;
        cover.FadeAd(fadeIn, () => hasFaded = true, FadeSeconds, Hold);
        SceneAttachment.AttachRoutine(Watch());

        IEnumerable<Wait> Watch()
        {
            yield return Wait.Until(() => hasFaded || !cover.Exists() || !cover.AdContainer.IsActive);
            (hasFaded ? onFaded : onLost)();
        }
    }

    private sealed class State
    {
        public AdRequest? Running { get; set; }
    }
}
