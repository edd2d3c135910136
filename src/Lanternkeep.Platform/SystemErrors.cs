namespace Lanternkeep.Platform;

/// <summary>The error numbers of the systems that the game runs on, as a failed call or a framework exception hands them over.</summary>
internal static class SystemErrors
{
    public const int NotPermitted = 1, InputOutput = 5, PermissionDenied = 13, InvalidArgument = 22, NoSpace = 28, ReadOnlyDisk = 30;
    public const int LinuxWouldBlock = 11, MacWouldBlock = 35;
    public const int WindowsAccessDenied = 5;
    public const int WindowsSharingViolation = unchecked((int)0x80070020), WindowsDiskFull = unchecked((int)0x80070070);

    /// <summary>A file system that keeps no locks of the kind asked for, as some network and user-space ones.</summary>
    public static readonly int[] NoLocks = OperatingSystem.IsMacOS() ? [45, 102, 77, 78] : [95, 37, 38];
}
