using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using static Lanternkeep.Platform.SystemErrors;

namespace Lanternkeep.Platform;

/// <summary>
/// A write lock on a whole file, which some file systems keep where they keep no lock of a folder. It belongs to the open
/// file, so that no other handle of the game's on the same file drops it; systems older than that lock it for the process.
/// </summary>
[SupportedOSPlatform("linux")]
internal static partial class RecordLock
{
    private const int SetOpenFileLock = 37, SetProcessLock = 6;
    private const short WriteLock = 1;

    /// <returns>0 once locked, else the system's error.</returns>
    public static int Take(int descriptor)
    {
        var whole = new Record { Type = WriteLock };
        if (fcntl(descriptor, SetOpenFileLock, ref whole) == 0)
            return 0;
        var error = Marshal.GetLastPInvokeError();
        if (error != InvalidArgument)
            return error;
        return fcntl(descriptor, SetProcessLock, ref whole) == 0 ? 0 : Marshal.GetLastPInvokeError();
    }

    // From the start of the file to its end, however long it grows.
    [StructLayout(LayoutKind.Sequential)]
    private struct Record
    {
        public short Type;
        public short Whence;
        public long Start;
        public long Length;
        public int Process;
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fcntl(int descriptor, int command, ref Record record);
}
