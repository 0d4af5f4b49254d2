namespace Greenreach.Desktop.Audio;

/// <summary>Turns sound commands into stereo samples. The game's thread feeds it while the device's thread reads.</summary>
public sealed class Mixdown(ClipCache clips)
{
    private const float Ceiling = 0.9f;
    private const float RecoveryRate = 1 / (0.25f * AudioClip.SampleRate);

    private readonly Lock gate = new();
    private readonly Playback?[] voices = new Playback?[SoundList.VoiceCount];

    // Also those that have lost their voice and are fading.
    private readonly List<Playback> sounding = [];

    private float headroom = 1;

    /// <summary>Silent, with every sound held where it is.</summary>
    public bool IsPaused { get; set; }

    public void Apply(List<SoundCommand> commands)
    {
        if (commands.Count == 0)
            return;

        lock (gate)
        {
            foreach (var command in commands)
            {
                switch (command.Action)
                {
                    case SoundAction.Play: sounding.Add(voices[command.Voice] = new Playback(command)); break;
                    case SoundAction.Adjust: voices[command.Voice]?.Settings = command; break;
                    case SoundAction.Stop: voices[command.Voice]?.IsStopped = true; break;
                }
            }
        }
    }

    /// <summary>Writes the next pairs of left and right samples.</summary>
    public void Read(Span<Vector2> frames)
    {
        frames.Clear();
        if (IsPaused)
            return;

        lock (gate)
        {
            for (var i = sounding.Count - 1; i >= 0; i--)
            {
                if (!sounding[i].MixInto(frames, clips))
                    sounding.RemoveAt(i);
            }
        }

        Limit(frames);
    }

    /// <summary>Turns a pile-up of sounds down for a moment instead of letting it distort.</summary>
    private void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            headroom = Math.Min(float.Lerp(headroom, 1, RecoveryRate), Ceiling / peak);
            frame *= headroom;
        }
    }
}
