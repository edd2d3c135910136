namespace Lanternkeep.Platform;

/// <summary>The file system keeps no locks, of the folder nor of the lock file.</summary>
/// <param name="systemError">What the system answered the lock of the folder with.</param>
internal sealed class NoLocksException(int systemError) : Exception($"The file system keeps no locks (error {systemError}).")
{
    public int SystemError { get; } = systemError;
}
