namespace Greenreach.Engine.Audio;

/// <summary>Plays one clip at a time, in real time whatever the game's time scale, and falls silent when switched off.</summary>
public sealed class AudioSource : Component
{
    public const int HighestPriority = 0;
    public const int LowestPriority = 256;

    private double startedAt = double.NaN;

    public AudioClip? Clip { get; set; }

    /// <summary>A factor on its speed: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>When there are more sounds than voices, the higher number gives way.</summary>
    public int Priority { get; set; } = LowestPriority / 2;

    /// <summary>Comes from its side of the screen, and fades beyond the edges.</summary>
    public bool IsSpatial { get; set; }

    public MixerGroup? Group { get; set; }

    public bool IsPlaying => IsRunning && Clip is not null && Age >= 0 && (Loops || Age * Pitch < Clip.Length + Clip.RingOut);

    /// <summary>Tells one playing from the next.</summary>
    internal int PlayCount { get; private set; }

    /// <summary>Started since the host last looked.</summary>
    internal bool WantsVoice { get; set; }

    /// <summary>Seconds since it started; not a number once it is stopped.</summary>
    internal double Age => App.Current.Clock.UnscaledSinceStart - startedAt;

    /// <summary>Starts the clip from its beginning. The other settings may still be changed in the same frame.</summary>
    public void Play()
    {
        startedAt = App.Current.Clock.UnscaledSinceStart;
        PlayCount++;
        WantsVoice = true;
    }

    public void Stop() => startedAt = double.NaN;

    protected override void OnDisabled() => Stop();
}
