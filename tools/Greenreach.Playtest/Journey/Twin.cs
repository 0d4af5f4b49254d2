using Newtonsoft.Json.Linq;

namespace Greenreach.Playtest.Journey;

/// <summary>
/// A second game, which is given nothing but the first one's pointer, frame by frame. For as long as the two stay alike,
/// whoever plays the first has acted through the pointer alone: any short cut, however it was taken, parts them.
/// </summary>
public sealed class Twin
{
    private const int FramesBetweenComparisons = 1000;

    private static readonly string[] GameFiles = [Database.FILENAME, PreferenceFile.FileName, ServiceSettings.FileName];

    private readonly HeadlessHost leader;
    private readonly HeadlessHost follower;
    private long frames;

    /// <param name="leader">Has yet to start its app.</param>
    public Twin(HeadlessHost leader)
    {
        this.leader = leader;
        follower = new HeadlessHost { FrameSeconds = leader.FrameSeconds, Device = { Culture = leader.Device.Culture } };
        follower.Device.Pass(leader.Device.Uptime);
        foreach (var name in GameFiles)
        {
            if (leader.Files.Read(name) is { } content)
                follower.Files.Replace(name, content);
        }

        leader.AfterFrame = Follow;
    }

    /// <summary>The two games were found to differ.</summary>
    public bool HasParted { get; private set; }

    /// <summary>Of a game's scene and its last save.</summary>
    public static string Fingerprint(HeadlessHost host)
    {
        // A look at the game can load a part of the save early, which changes the order of its keys and nothing else.
        var saved = JObject.Parse(host.Preferences.Get(SaveKeys.Preferences.Mirror, "{}")).Properties()
            .OrderBy(entry => entry.Name, StringComparer.Ordinal);
        return StateHash.Of(host.App).Add(string.Concat(saved)).ToString();
    }

    /// <summary>Closes both games, which saves them, and compares them for the last time.</summary>
    public void QuitBoth()
    {
        follower.App.Quit();
        leader.App.Quit();
        Compare();
    }

    // Any query files the colliders that have moved, and when it does can tip a crowd another way. After this one the player's
    // own have nothing left to file.
    private static void SettleColliders() => Overlap.Sphere(Vector3.Zero, radius: 0, layers: default, found: []);

    private void Follow()
    {
        var pointer = new PointerState(Pointer.Position, Pointer.Primary.IsHeld, Pointer.Secondary.IsHeld, Pointer.Wheel);
        if (frames == 0)
            follower.Start(leader.App.Setup);
        follower.Pointer = pointer;
        follower.Step();
        SettleColliders();
        leader.App.MakeCurrent();
        SettleColliders();

        if (++frames % FramesBetweenComparisons == 0)
            Compare();
    }

    private void Compare() => HasParted |= Fingerprint(leader) != Fingerprint(follower);
}
