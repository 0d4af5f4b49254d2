using System.Runtime.InteropServices;

namespace Greenreach.Desktop.Hosting;

/// <summary>
/// What stands under a name on disk, links followed. Only a regular file is opened: opening a named pipe waits for a writer
/// that never comes, and a device such as /dev/zero never ends.
/// </summary>
internal static partial class DiskEntry
{
    private const int CurrentFolder = -100;
    private const uint WantsType = 1;
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;
    private const int NotImplemented = 38;

    public enum Kind
    {
        Missing,
        Regular,
        Other,
    }

    /// <exception cref="IOException">The entry cannot be looked at.</exception>
    public static Kind Of(string path)
    {
        if (OperatingSystem.IsLinux() && OnLinux(path) is { } kind)
            return kind;

        // Elsewhere a folder is the only thing but a file that can stand under a plain name in the player's folder.
        return File.Exists(path) ? Kind.Regular : Path.Exists(path) ? Kind.Other : Kind.Missing;
    }

    /// <summary>Null where the system cannot tell, on a kernel older than the call.</summary>
    private static Kind? OnLinux(string path)
    {
        Status status;
        if (StatX(CurrentFolder, path, 0, WantsType, out status) == 0)
            return (status.Mode & TypeMask) == RegularType ? Kind.Regular : Kind.Other;

        return Marshal.GetLastPInvokeError() switch
        {
            NoSuchEntry or NotAFolder => Kind.Missing,
            NotImplemented => null,
            var error => throw new IOException($"\"{path}\" cannot be looked at: {Marshal.GetPInvokeErrorMessage(error)}."),
        };
    }

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatX(int folder, string path, int flags, uint wanted, out Status status);

    // The kernel's record has the same layout on every processor; only the type bits of the mode are read.
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct Status
    {
        [FieldOffset(28)]
        public ushort Mode;
    }
}
