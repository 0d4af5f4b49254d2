using System.Text;

namespace Greenreach.Desktop.Hosting;

/// <summary>The player's files on disk. While it is open, no other copy of the game can open the same folder.</summary>
public sealed class DiskFolder : IDataFolder, IDisposable
{
    public const string InUseText = "UI.Trouble.FolderInUse";
    public const string UnwritableText = "UI.Trouble.FolderUnwritable";

    /// <summary>Far more than any file of the game's holds; a larger one is not the game's.</summary>
    public const int MaxFileBytes = 16 * 1024 * 1024;

    private const string LockName = "lock";
    private const string DraftSuffix = ".draft";

    // What opening a locked file fails with on Linux, macOS and Windows.
    private static readonly int LockedError =
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11;

    private readonly string root;
    private readonly FileStream claim;

    /// <exception cref="CannotStartException">The folder is in use, or cannot be written.</exception>
    public DiskFolder(string path)
    {
        try
        {
            root = Directory.CreateDirectory(path).FullName;

            // The system lets go of the lock however the process ends, so a crash never locks the player out.
            claim = new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            File.Create(PathOf(LockName + DraftSuffix), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            claim?.Dispose();
            throw failure.HResult == LockedError
                ? new CannotStartException(
                    $"Greenreach is already running on {path}. Close it, or name another folder with --data-dir.", InUseText)
                : new CannotStartException(
                    $"Greenreach cannot keep its files in \"{path}\" ({failure.Message}). Name another folder with --data-dir.",
                    UnwritableText);
        }
    }

    /// <summary>Where the system keeps a user's application data.</summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "greenreach");

    public byte[]? Read(string name)
    {
        byte[]? content = null;
        Use(name, path => content = ReadFile(path));
        return content;
    }

    /// <summary>A regular file's content, or null when there is surely none.</summary>
    /// <exception cref="IOException">Something else stands there, or the file cannot be read or is too large.</exception>
    public static byte[]? ReadFile(string path)
    {
        RequireFileOrNone(path);
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
            if (file.Length > MaxFileBytes)
                throw new IOException($"\"{path}\" is larger than {MaxFileBytes / 1024 / 1024} MB.");

            var content = new byte[file.Length];
            return content[..file.ReadAtLeast(content, content.Length, throwOnEndOfStream: false)];
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            // Only a file that is surely missing reads as none: any other failure must not look like a new game.
            return null;
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }

    public void Replace(string name, ReadOnlySpan<byte> content)
    {
        var bytes = content.ToArray();
        Use(name, path => WriteWhole(path, bytes));
    }

    public void AppendLine(string name, string line, int maxBytes) => Use(name, path =>
    {
        RequireFileOrNone(path);
        var added = Encoding.UTF8.GetBytes(line + "\n");
        if (new FileInfo(path) is { Exists: true } journal && journal.Length + added.Length > maxBytes)
            WriteWhole(path, LastLines(File.ReadAllBytes(path), Math.Max(0, maxBytes / 2 - added.Length)));
        File.AppendAllBytes(path, added);
    });

    public void SetAside(string name) => Use(name, path =>
    {
        var freePath = PathOf(SetAsideName.For(name, taken => Path.Exists(PathOf(taken))));

        // Unlike File.Move, this also moves a folder that has taken the file's name.
        if (Path.Exists(path))
            Directory.Move(path, freePath);
    });

    public void Delete(string name) => Use(name, File.Delete);

    public void Dispose() => claim.Dispose();

    private static void WriteWhole(string path, ReadOnlySpan<byte> content)
    {
        var draft = path + DraftSuffix;
        using (var file = File.Create(draft))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    private static void RequireFileOrNone(string path)
    {
        if (DiskEntry.Of(path) == DiskEntry.Kind.Other)
            throw new IOException($"\"{path}\" is not a regular file.");
    }

    private static ReadOnlySpan<byte> LastLines(ReadOnlySpan<byte> journal, int maxBytes)
    {
        var tail = journal[Math.Max(0, journal.Length - maxBytes)..];
        return tail[(tail.IndexOf((byte)'\n') + 1)..];
    }

    private void Use(string name, Action<string> operation)
    {
        try
        {
            operation(PathOf(name));
        }
        catch (Exception failure) when (failure is UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    private string PathOf(string name) => name is "" or "." or ".." || name.AsSpan().ContainsAny(@"/\:")
        ? throw new IOException($"\"{name}\" is not a plain file name.")
        : Path.Combine(root, name);
}
