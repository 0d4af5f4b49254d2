using System.Runtime.InteropServices;
using Raylib_cs;

namespace Greenreach.Desktop.Audio;

/// <summary>Plays the app's sounds on the machine's audio device. Without one it does nothing, and synthesises nothing.</summary>
public sealed class Speakers : IDisposable
{
    private const int BitsPerSample = 32;
    private const int Channels = 2;

    private static readonly TimeSpan LongestWaitForDevice = TimeSpan.FromSeconds(1);

    private readonly SoundList sounds = new();

    // Finding a sound server can take seconds, for which the first frames do not wait.
    private readonly Task<Device?> opening;

    /// <param name="expected">The clips to render ahead of need; asked for only if there is a device.</param>
    public Speakers(Func<IEnumerable<AudioClip>> expected) => opening = Task.Run(() =>
    {
        AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Device(new ClipCache(expected())) : null;
    });

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private unsafe delegate void Feed(Vector2* frames, uint count);

    private Mixdown? Mix => opening.IsCompletedSuccessfully ? opening.Result?.Mix : null;

    public void SetPaused(bool paused) => Mix?.IsPaused = paused;

    /// <summary>Plays what the current app's last frame asked for.</summary>
    public void Play() => Mix?.Apply(sounds.Collect());

    public void Dispose()
    {
        if (Task.WaitAny([opening], LongestWaitForDevice) == 0 && opening.IsCompletedSuccessfully)
            opening.Result?.Dispose();
    }

    /// <summary>One endless stream, which the device's own thread fills from the mix.</summary>
    private sealed unsafe class Device : IDisposable
    {
        private readonly ClipCache clips;
        private readonly AudioStream stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        private readonly Feed feed;

        public Device(ClipCache clips)
        {
            this.clips = clips;
            Mix = new Mixdown(clips);
            feed = (frames, count) => Mix.Read(new Span<Vector2>(frames, (int)count));
            var callback = (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(feed);
            Raylib.SetAudioStreamCallback(stream, callback);
            Raylib.PlayAudioStream(stream);
        }

        public Mixdown Mix { get; }

        public void Dispose()
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
            GC.KeepAlive(feed);
            clips.Dispose();
        }
    }
}
