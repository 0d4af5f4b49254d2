/*
 * Ties the button's click and pointer-enter events to two sound ids, which go through one shared
 * helper to AudioController.
 */
namespace Greenreach.Game.Foundation.Sound;

/// <summary>The sounds of the <see cref="Button"/> on the same object.</summary>
public sealed class ButtonAudio : Component
{
    public string onPressAudioId { get; set; } = "button_click";

    public string onHoverEnterAudioId { get; set; } = "button_hover";

    protected override void OnFirstRun()
    {
        var button = Require<Button>();
        // The lambda reads the id at each click, so an id set later still takes effect.
        button.Clicked.Listen(this, () => Play(onPressAudioId));
        button.PointerEntered.Listen(this, () => Play(onHoverEnterAudioId));
    }

    /// <summary>
    /// Without an AudioController the press is simply silent.
    /// </summary>
    private static void Play(string id) => AssetSingleton<AudioController>.Instance?.Play2DAudioClip(id, rangePitch: false);
}
