namespace Greenreach.Playtest.Shots;

/// <summary>Plays shot sets and gathers their errors. By itself it takes no picture and needs no window.</summary>
public class ShotCamera : IShotCamera
{
    private readonly List<HeadlessHost> hosts = [];
    private readonly HashSet<string> names = [];
    private string setName = "";

    /// <summary>The set being played.</summary>
    protected IShotSet? Set { get; private set; }

    /// <summary>Plays a set and returns what went wrong in it.</summary>
    public List<string> Play(IShotSet set)
    {
        (setName, Set) = (set.Name, set);
        hosts.Clear();
        List<string> thrown = [];
        try
        {
            set.Take(this);
        }
        catch (Exception failure)
        {
            thrown.Add(failure.ToString());
        }

        return [.. hosts.SelectMany(host => host.Errors).Distinct(), .. thrown];
    }

    public virtual HeadlessHost NewHost(IDataFolder? files = null)
    {
        hosts.Add(new HeadlessHost(files));
        return hosts[^1];
    }

    public void Snap(string name)
    {
        if (!names.Add($"{setName}-{name}"))
            throw new ArgumentException($"There already is a picture \"{name}\".", nameof(name));
        Expose($"{setName}-{name}");
    }

    protected virtual void Expose(string name)
    {
        new UiDrawList().Collect();
        if (Camera.Main is { } camera)
            new WorldDrawList().Collect(camera);
    }
}
