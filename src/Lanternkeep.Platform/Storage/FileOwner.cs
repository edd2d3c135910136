using System.Runtime.InteropServices;

namespace Lanternkeep.Platform;

/// <summary>Whose a file or folder is, where the system says.</summary>
internal static partial class FileOwner
{
    private const int FromHere = -100, Owner = 0x8, OwnerAt = 20, RecordSize = 256;

    /// <summary>Whether the user who runs the game owns it; null where the system does not say.</summary>
    public static bool? IsTheUser(string path)
    {
        // The layout of this record is the same on every processor, unlike that of the older call.
        if (!OperatingSystem.IsLinux())
            return null;
        var record = new byte[RecordSize];
        return statx(FromHere, path, 0, Owner, record) == 0 ? BitConverter.ToUInt32(record, OwnerAt) == geteuid() : null;
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, uint mask, [Out] byte[] record);

    [LibraryImport("libc")]
    private static partial uint geteuid();
}
