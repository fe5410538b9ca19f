using System.Runtime.InteropServices;

namespace Tervalon.Platform;

/// <summary>
/// Tells a regular file from the other things that may stand at its path. Opening a pipe waits until something
/// writes to it, a device may never end, and a folder cannot be opened at all.
/// </summary>
public static class RegularFile
{
    // The system's status record of a path: its layout is the same on every processor.
    private const int CurrentFolder = -100;
    private const uint TypeAndSize = 0x1 | 0x200;
    private const int StatusBytes = 256;
    private const int ModeAt = 28;
    private const int SizeAt = 40;
    private const int TypeBits = 0xF000;
    private const int Regular = 0x8000;

    /// <summary>
    /// The length of the regular file at the path, its links followed; null when there is none, or something else.
    /// </summary>
    public static long? Length(string path)
    {
        // Elsewhere only a folder is told from a file.
        if (!OperatingSystem.IsLinux())
            return new FileInfo(path) is { Exists: true } file ? file.Length : null;

        var status = new byte[StatusBytes];
        return
            Status(CurrentFolder, path, flags: 0, TypeAndSize, status) == 0
            && (BitConverter.ToUInt16(status, ModeAt) & TypeBits) == Regular
            ? BitConverter.ToInt64(status, SizeAt)
            : null;
    }

    [DllImport("libc", EntryPoint = "statx")]
    private static extern int Status(
        int folder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string path,
        int flags,
        uint mask,
        byte[] status
    );
}
