using System.Runtime.InteropServices;
using static Lanternkeep.Platform.SystemErrors;

namespace Lanternkeep.Platform;

/// <summary>
/// An exclusive lock on the folder itself, where files can be deleted under an open handle. Deleting the lock file then
/// frees nothing: the lock lives as long as the folder, and the system drops it with the process.
/// </summary>
internal sealed partial class FolderLock : IDisposable
{
    private const int LockExclusive = 2, DoNotWait = 4;

    // Some network and user-space file systems keep no locks at all.
    private static readonly int[] NoLocks = OperatingSystem.IsMacOS() ? [45, 102, 77, 78] : [95, 37, 38];

    // Kept from the programs the game starts, such as the file manager, which would otherwise hold the folder after it ends.
    private static readonly int CloseOnExec = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    private int _descriptor;

    private FolderLock(int descriptor) => _descriptor = descriptor;

    /// <summary>Locks the folder; null where another process holds it.</summary>
    /// <exception cref="NotSupportedException">The file system keeps no locks.</exception>
    /// <exception cref="IOException">The folder cannot be opened or locked.</exception>
    public static FolderLock? Take(string folder)
    {
        var descriptor = open(folder, CloseOnExec);
        if (descriptor < 0)
            throw new IOException($"Could not open the folder (error {Marshal.GetLastPInvokeError()}).");
        if (flock(descriptor, LockExclusive | DoNotWait) == 0)
            return new FolderLock(descriptor);

        var error = Marshal.GetLastPInvokeError();
        _ = close(descriptor);
        if (NoLocks.Contains(error))
            throw new NotSupportedException($"its file system keeps no locks (error {error})");
        return error is LinuxWouldBlock or MacWouldBlock ? null : throw new IOException($"Could not lock the folder (error {error}).");
    }

    public void Dispose()
    {
        if (_descriptor >= 0)
            _ = close(_descriptor);
        _descriptor = -1;
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int flock(int descriptor, int operation);

    [LibraryImport("libc")]
    private static partial int close(int descriptor);
}
