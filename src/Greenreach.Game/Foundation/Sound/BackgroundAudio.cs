namespace Greenreach.Game.Foundation.Sound;

/// <summary>Plays a scene's music over and over.</summary>
public sealed class BackgroundAudio : Component
{
    private const float SettleSeconds = 1;

    private float elapseTimeBackground = 0.1f;

    public required string SFX { get; init; }

    public float StartDelay { get; init; }

    protected override void OnFirstRun()
    {
        // The game may start in a scene that has no settings panel to apply the saved volumes.
        AudioController.Instance.InitAudioVolumes();
        elapseTimeBackground += StartDelay + SettleSeconds;
    }

    protected override void OnFrame()
    {
        // Counted in game time, so while that stands still the next tune waits. It counts on past 0, where a count
        // that stopped there would never start the music again.
        elapseTimeBackground -= Clock.Delta;
        if (elapseTimeBackground >= 0)
            return;

        var audio = AudioController.Instance;
        var source = audio.Play2DAudioClip(SFX, rangePitch: false)?.audioSource;
        source?.Group = audio.BackgrundAudioMixerGroup;
        elapseTimeBackground = source?.Clip?.Length ?? float.MaxValue;
    }
}
