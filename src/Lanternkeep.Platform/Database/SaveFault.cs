namespace Lanternkeep.Platform;

/// <summary>Why a write to the data folder failed, as far as the player can do something about it.</summary>
public enum SaveFault
{
    /// <summary>Something held it up, such as another program that has the database open.</summary>
    Other,
    DiskFull,

    /// <summary>The file, the folder or the disk cannot be written to.</summary>
    ReadOnly,
}
