namespace Greenreach.Game.Foundation.Sound;

public sealed partial class AudioController
{
    public const string DB_VOLUME_SLIDER = SaveKeys.Volume;
    public const string DB_MUSIC_SLIDER = SaveKeys.Music;
    public const string AUDIO_MIXER_SFX_VOLUME = "SFX_Volume";
    public const string AUDIO_MIXER_BACKGROUND_VOLUME = "Background_Volume";

    public AudioMixer AudioMixer { get; } = new(AUDIO_MIXER_SFX_VOLUME, AUDIO_MIXER_BACKGROUND_VOLUME);

    public MixerGroup SfxAudioMixerGroup => AudioMixer.Group(AUDIO_MIXER_SFX_VOLUME);

    public MixerGroup BackgrundAudioMixerGroup => AudioMixer.Group(AUDIO_MIXER_BACKGROUND_VOLUME);

    /// <summary>Saves and applies the volumes of the effects and the music, each from 0 to 1.</summary>
    public void SetAudioVolume(float v, float m)
    {
        Database.Instance.SetData(DB_VOLUME_SLIDER, v, save: true);
        Database.Instance.SetData(DB_MUSIC_SLIDER, m, save: true);
        InitAudioVolumes();
    }

    /// <summary>Applies the saved volumes.</summary>
    public void InitAudioVolumes()
    {
        var volumes = GetAudioVolumes();
        AudioMixer.SetVolume(AUDIO_MIXER_SFX_VOLUME, Decibels.FromGain(volumes.X));
        AudioMixer.SetVolume(AUDIO_MIXER_BACKGROUND_VOLUME, Decibels.FromGain(volumes.Y));
    }

    /// <summary>The effects' volume as x, and the music's as y.</summary>
    public Vector2 GetAudioVolumes() =>
        new(Database.Instance.GetData(DB_VOLUME_SLIDER, 1f), Database.Instance.GetData(DB_MUSIC_SLIDER, 1f));
}
