namespace Greenreach.Engine.Audio;

/// <summary>What a host is to do with one of its <see cref="SoundList.VoiceCount"/> voices.</summary>
/// <param name="Pan">From -1, left, to 1, right.</param>
public readonly record struct SoundCommand(
    SoundAction Action, int Voice, AudioClip? Clip = null, float Pitch = 1, float Gain = 1, float Pan = 0, bool Loops = false);

public enum SoundAction
{
    /// <summary>The voice, which is free, starts the clip.</summary>
    Play,

    /// <summary>The voice goes on with new settings.</summary>
    Adjust,

    /// <summary>The voice lets go of its sound, which fades if it has not ended.</summary>
    Stop,
}
