namespace Greenreach.Engine.Hosting;

/// <summary>The player's files, by plain name. Every operation reports a failure as an <see cref="IOException"/>.</summary>
public interface IDataFolder
{
    /// <summary>The file's content, or null when there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Replaces the file whole or not at all.</summary>
    void Replace(string name, ReadOnlySpan<byte> content);

    /// <summary>Adds a line to a journal, whose older lines are dropped once it passes <paramref name="maxBytes"/>.</summary>
    void AppendLine(string name, string line, int maxBytes);

    /// <summary>Moves an unreadable file to a name that is not in use, so that nothing is written over it.</summary>
    void SetAside(string name);

    void Delete(string name);
}
