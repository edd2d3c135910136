namespace Lanternkeep.Platform;

/// <summary>Why the save could not be read or written, as far as the player can do something about it.</summary>
public enum SaveFault
{
    Other,
    DiskFull,

    /// <summary>The file, the folder or the disk cannot be written to.</summary>
    ReadOnly,

    /// <summary>Another program, such as a backup or a database browser, holds the save for now. The save is whole.</summary>
    Held,

    /// <summary>What is stored cannot be read back as a save.</summary>
    Damaged,
}
