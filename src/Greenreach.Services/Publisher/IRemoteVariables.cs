namespace Greenreach.Services.Publisher;

/// <summary>
/// Values that can be changed without a new build. Asking for a key makes its holder, with the given default unless the
/// configuration sets it; asking again gives the same holder.
/// </summary>
public interface IRemoteVariables
{
    /// <summary>The configured values have arrived.</summary>
    bool IsReady { get; }

    RemoteValue<int> Integer(string key, int fallback);

    RemoteValue<bool> Boolean(string key, bool fallback);

    RemoteValue<string> Text(string key, string fallback);
}

/// <summary>The live holder of a remote variable: read it at the moment of use.</summary>
public sealed class RemoteValue<T>(T value)
{
    public T Value { get; set; } = value;

    public static implicit operator T(RemoteValue<T> holder) => holder.Value;
}
