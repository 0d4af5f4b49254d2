namespace Greenreach.Engine.Audio;

/// <summary>
/// Shares a fixed number of voices among the sources that play, and tells a host what changed. A host that makes no
/// list pays nothing for sound, and the game cannot tell the difference.
/// </summary>
public sealed class SoundList
{
    public const int VoiceCount = 24;

    // Copies of a sound that start closer together than this would only be one louder sound: three trees struck by one
    // swing, say, whichever of its takes each picks.
    private const double ShortestRepeat = 0.03;

    private const float WidestPan = 0.6f;

    // How far beyond the edge of the view, in half views, a spatial sound is still heard.
    private const float Earshot = 0.8f;

    private readonly Voice?[] voices = new Voice?[VoiceCount];
    private readonly List<SoundCommand> commands = [];

    /// <summary>What has happened since the last call, in order. The list is reused.</summary>
    public List<SoundCommand> Collect()
    {
        commands.Clear();
        for (var i = 0; i < VoiceCount; i++)
            Follow(i);

        foreach (var component in App.Current.Stage.Index.Of(typeof(AudioSource)))
        {
            if (component is AudioSource { WantsVoice: true } source)
                Start(source);
        }

        return commands;
    }

    private static SoundCommand SettingsOf(AudioSource source, int voice)
    {
        var (gain, pan) = (Decibels.ToGain(source.Group?.Volume ?? 0), 0f);
        if (source.IsSpatial && Camera.Main is { } camera)
        {
            var place = camera.WorldToViewport(source.Position).XY() * 2 - Vector2.One;
            var beyondEdge = Math.Max(Math.Abs(place.X), Math.Abs(place.Y)) - 1;
            gain *= 1 - (beyondEdge / Earshot).Clamp01();
            pan = Math.Clamp(place.X, -1, 1) * WidestPan;
        }

        return new SoundCommand(SoundAction.Adjust, voice, source.Clip, source.Pitch, gain, pan, source.Loops);
    }

    private void Follow(int index)
    {
        if (voices[index] is not { } voice)
            return;

        if (!voice.Source.IsPlaying || voice.Source.PlayCount != voice.PlayCount)
        {
            Free(index);
        }
        else if (SettingsOf(voice.Source, index) is var settings && settings != voice.Settings)
        {
            voices[index] = voice with { Settings = settings };
            commands.Add(settings);
        }
    }

    private void Start(AudioSource source)
    {
        source.WantsVoice = false;
        if (!source.IsPlaying || IsRepeat(source) || FindVoice(source.Priority) is not { } index)
            return;

        if (voices[index] is not null)
            Free(index);
        var settings = SettingsOf(source, index);
        voices[index] = new Voice(source, source.PlayCount, settings);
        commands.Add(settings with { Action = SoundAction.Play });
    }

    private void Free(int index)
    {
        voices[index] = null;
        commands.Add(new SoundCommand(SoundAction.Stop, index));
    }

    private bool IsRepeat(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice is { Source: var other } && !source.Loops && IsCopy(other.Clip!, source.Clip!) && other.Age < ShortestRepeat)
                return true;
        }

        return false;
    }

    private static bool IsCopy(AudioClip one, AudioClip other) => one == other || (one.Sound != "" && one.Sound == other.Sound);

    /// <summary>A free voice, or else that of the least important sound, unless it outranks the new one.</summary>
    private int? FindVoice(int priority)
    {
        (int Index, int Priority, double Played) weakest = (0, int.MinValue, 0);
        for (var i = 0; i < VoiceCount; i++)
        {
            if (voices[i] is not { Source: var source })
                return i;

            // Among equals the one with the least left to play goes, so a flurry of effects never cuts the music.
            var played = source.Loops ? double.NegativeInfinity : source.Age * source.Pitch - source.Clip!.Length;
            if (source.Priority > weakest.Priority || (source.Priority == weakest.Priority && played > weakest.Played))
                weakest = (i, source.Priority, played);
        }

        return weakest.Priority >= priority ? weakest.Index : null;
    }

    private readonly record struct Voice(AudioSource Source, int PlayCount, SoundCommand Settings);
}
