namespace Lanternkeep.Platform;

/// <summary>What keeps a second game from the data folder while this one has it open.</summary>
public enum FolderLocking
{
    /// <summary>A lock on the folder itself, which deleting the lock file does not free.</summary>
    WholeFolder,

    /// <summary>A record lock on the lock file, where the file system keeps no lock of a folder: deleting the file frees it.</summary>
    LockFileOnly,

    /// <summary>Nothing: the file system keeps no locks, and a second game could open the folder too.</summary>
    None,
}
