namespace Greenreach.Engine.Audio;

/// <summary>Named volumes in decibels, each of which governs one group of sounds. They start at 0.</summary>
public sealed class AudioMixer(params IEnumerable<string> volumeNames)
{
    private readonly Dictionary<string, MixerGroup> groups = volumeNames.ToDictionary(name => name, _ => new MixerGroup());

    public MixerGroup Group(string volumeName) => groups[volumeName];

    public void SetVolume(string name, float decibels) => Group(name).Volume = decibels;
}

public sealed class MixerGroup
{
    /// <summary>In decibels.</summary>
    public float Volume { get; internal set; }
}
