namespace Greenreach.Game.Foundation.Widgets;

public static class Banner
{
    private const float FadeSeconds = 0.3f;
    private const float HoldSeconds = 1;

    /// <summary>Unfolds a hidden banner, holds it for a moment and hides it again.</summary>
    /// <param name="stopsEarlier">Cuts short a flash that is still showing; otherwise the earlier one still hides it in its time.</param>
    public static void Flash(SceneObject banner, bool stopsEarlier = true)
    {
        var group = banner.GetOrAdd<AlphaGroup>();
        if (stopsEarlier)
        {
            banner.CancelTweens();
            group.CancelTweens();
        }

        banner.SetActive(true);
        banner.LocalScale = new Vector3(1, 0, 1);
        banner.ScaleTo(1, FadeSeconds).Eased(Ease.OutBack);
        group.Alpha = 0;
        group.FadeTo(1, FadeSeconds);
        group.FadeTo(0, FadeSeconds).After(FadeSeconds + HoldSeconds).OnComplete(() => banner.SetActive(false));
    }
}
