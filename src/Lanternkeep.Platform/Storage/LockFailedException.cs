namespace Lanternkeep.Platform;

/// <summary>The system failed to open or lock the data folder or its lock file, for a reason of its own.</summary>
internal sealed class LockFailedException(int systemError) : IOException($"The lock failed (error {systemError}).")
{
    public int SystemError { get; } = systemError;
}
