namespace Greenreach.Engine.Animation;

/// <summary>What a graph drives of one part. The rest is left to others.</summary>
internal sealed class DrivenPart(string name, IEnumerable<Channel> channels)
{
    public string Name { get; } = name;

    public bool Moves { get; } = channels.Any(channel => channel <= Channel.Z);

    public bool Turns { get; } = channels.Any(channel => channel is >= Channel.Pitch and <= Channel.Roll);

    public bool Scales { get; } = channels.Any(channel => channel is >= Channel.Width and <= Channel.Depth);

    public bool Fades { get; } = channels.Contains(Channel.Alpha);
}
