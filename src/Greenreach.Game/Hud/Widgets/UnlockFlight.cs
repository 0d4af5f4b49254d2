namespace Greenreach.Game.Hud.Widgets;

/// <summary>Shows where a new button is, by flying its icon there from the panel that announced it.</summary>
internal static class UnlockFlight
{
    private const float Delay = 0.5f;
    private const float Seconds = 1;

    public static void Play(UiRect hudIcon, UiRect panelIcon, Action? landed = null)
    {
        var icon = hudIcon.Owner;
        var home = icon.LocalPosition;
        icon.Position = panelIcon.Position;
        icon.LocalScale *= panelIcon.Width / hudIcon.Width;
        icon.MoveLocalTo(home, Seconds).After(Delay).Eased(Ease.InOutExpo);
        icon.ScaleTo(1, Seconds).After(Delay).Eased(Ease.InBack).OnComplete(() =>
        {
            landed?.Invoke();
            AudioController.Instance.Play2DAudioClip("success", rangePitch: true);
            Haptics.Pulse(HapticStrength.Medium);
        });
    }
}
