namespace Greenreach.Game.Foundation.Flow;

public static partial class SceneCacheController
{
    private const float SecondsBetweenIcons = 0.05f;
    private const float LandedIconScale = 0.3f;

    /// <summary>A burst of this many icons or more lands without buzzing.</summary>
    private const int QuietBurstCount = 20;

    /// <summary>Scatters icons from a screen point, then flies them to a piece of the HUD, or shrinks them away without one.</summary>
    /// <param name="animationTime">Of the scattering, and again of the flight.</param>
    public static void BurstIcons(
        string icon, Vector3 position, SceneObject parent, SceneObject? moveTo,
        int count, float animationTime, float scale, string highlightText)
    {
        if (AssetSingleton<GameConfig>.Instance is not { } config
            || AssetSingleton<AudioController>.Instance is null
            || AssetSingleton<TemplateMap>.Instance?.GetTemplateData(config.IconTemplate) is null
            || DataLoader.Instance.GetIcon(icon) is not { } sprite)
            return;

        for (var i = 0; i < count; i++)
        {
            var flyer = TemplateMap.Instance.GetTemplate(config.IconTemplate).Spawn(parent).Scaled(scale);
            flyer.Position = position;
            if (flyer.Get<IconController>() is not { } widget)
            {
                flyer.Destroy();
                continue;
            }

            widget.Init(sprite, highlightText);
            var scatter = Chance.Cosmetic.InsideCircle().Normalised() * Screen.Width / Chance.Cosmetic.Range(5f, 10f);
            flyer.MoveTo(position + scatter.OnScreen(), animationTime).After(i * SecondsBetweenIcons).Eased(Ease.OutExpo)
                .OnComplete(() => FlyHome(flyer, moveTo.OrNull(), animationTime, buzzes: count < QuietBurstCount));
        }
    }

    /// <summary>Like <see cref="BurstIcons"/>, from where a point of the world is on the screen.</summary>
    public static void BurstIconsFromWorld(
        string icon, Vector3 fromWorldPos, SceneObject parent, SceneObject? moveTo,
        int count, float animationTime, float scale, string highlightText)
    {
        if (CameraController.Instance is { } rig)
            BurstIcons(icon, rig.Camera.WorldToScreen(fromWorldPos), parent, moveTo, count, animationTime, scale, highlightText);
    }

    private static void FlyHome(SceneObject flyer, SceneObject? target, float seconds, bool buzzes)
    {
        if (target is not null)
            flyer.MoveTo(target.Position, seconds).Eased(Ease.InOutExpo);

        flyer.ScaleTo(LandedIconScale, seconds).Eased(Ease.InBack).OnComplete(() =>
        {
            AudioController.Instance.Play2DAudioClip("pop", rangePitch: true);
            if (buzzes && target is not null)
                Haptics.Pulse(HapticStrength.Light);
            flyer.Destroy();
        });
    }
}
