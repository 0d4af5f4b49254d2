using System.Text;

namespace Greenreach.Engine.Hosting;

/// <summary>A data folder that lasts as long as its host and touches no disk.</summary>
public sealed class MemoryFolder : IDataFolder
{
    private readonly Dictionary<string, List<byte>> files = [];

    public IEnumerable<string> Names => files.Keys;

    /// <summary>Picks the files that cannot be written, as on a full disk.</summary>
    public Predicate<string> RefusesWrites { get; set; } = _ => false;

    /// <summary>Picks the files that cannot be read, as one that the player may not open.</summary>
    public Predicate<string> RefusesReads { get; set; } = _ => false;

    public byte[]? Read(string name) =>
        RefusesReads(name) ? throw new IOException($"{name} cannot be read.") : files.GetValueOrDefault(name)?.ToArray();

    public void Replace(string name, ReadOnlySpan<byte> content)
    {
        CheckWritable(name);
        files[name] = [.. content];
    }

    public void AppendLine(string name, string line, int maxBytes)
    {
        CheckWritable(name);
        if (!files.TryGetValue(name, out var journal) || journal.Count > maxBytes)
            files[name] = journal = [];
        journal.AddRange(Encoding.UTF8.GetBytes(line + "\n"));
    }

    public void SetAside(string name)
    {
        CheckWritable(name);
        if (files.Remove(name, out var content))
            files[SetAsideName.For(name, files.ContainsKey)] = content;
    }

    public void Delete(string name)
    {
        CheckWritable(name);
        files.Remove(name);
    }

    private void CheckWritable(string name)
    {
        if (RefusesWrites(name))
            throw new IOException($"{name} cannot be written.");
    }
}
