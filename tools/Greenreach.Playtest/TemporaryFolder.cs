namespace Greenreach.Playtest;

/// <summary>A new, empty folder that is deleted with all that it holds.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("greenreach-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
