using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Lanternkeep.Platform;

/// <summary>Whose a file or folder is, where the system says.</summary>
internal static partial class FileOwner
{
    private const int FromHere = -100, Owner = 0x8, OwnerAt = 20, RecordSize = 256;

    /// <summary>Whether the user who runs the game, who was refused <paramref name="right"/> there, owns it.</summary>
    [UnsupportedOSPlatform("windows")]
    public static bool IsTheUser(string path, UnixFileMode right)
    {
        // The layout of this record is the same on every processor, unlike that of the older call.
        var record = new byte[RecordSize];
        if (OperatingSystem.IsLinux() && statx(FromHere, path, 0, Owner, record) == 0)
            return BitConverter.ToUInt32(record, OwnerAt) == geteuid();

        // Elsewhere: whoever may not do what its owner may is not its owner.
        try
        {
            return !File.GetUnixFileMode(path).HasFlag(right);
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, uint mask, [Out] byte[] record);

    [LibraryImport("libc")]
    private static partial uint geteuid();
}
