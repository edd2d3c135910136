namespace Lanternkeep.Platform;

public enum FolderRefusalKind
{
    /// <summary>Another game has the folder open.</summary>
    AlreadyRunning,

    /// <summary>A file stands where the folder would be made.</summary>
    FileInItsPlace,

    /// <summary>A file stands where a folder above it would be made.</summary>
    FileAbove,

    /// <summary>A link, the folder itself or one above it or one of the game's files, points to something that is not there.</summary>
    LinkToNothing,

    /// <summary>A folder stands where the game keeps one of its files.</summary>
    FolderInPlaceOfFile,
    DiskFull,
    DiskReadOnly,
    PathTooLong,
    PathNotTaken,

    /// <summary>The folder's name, as the system handed it over, is not valid UTF-8.</summary>
    NameNotText,

    /// <summary>The folder, a file in it or a folder above it belongs to another user.</summary>
    AnotherUsers,

    /// <summary>The folder, a file in it or a folder above it is the player's own and read-only.</summary>
    ReadOnly,

    /// <summary>The folder, or a folder above it, is the player's own, but may not be opened: its x permission is off.</summary>
    Closed,

    /// <summary>The system refused, and the game cannot tell whether it is read-only or another user's.</summary>
    ReadOnlyOrAnotherUsers,

    /// <summary>The lock against a second game failed because the disk failed to read or write.</summary>
    LockDiskFailing,

    /// <summary>The system refused the lock against a second game.</summary>
    LockRefused,

    /// <summary>A reason that the game does not know; <see cref="FolderRefusal.Detail"/> holds the system's words.</summary>
    Other,
}
