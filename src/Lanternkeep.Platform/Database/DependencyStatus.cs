namespace Lanternkeep.Platform;

public enum DependencyStatus
{
    Available,
    Unavailable,

    /// <summary>Another program, such as a backup or a database browser, holds the save for now. The save is whole.</summary>
    InUse,
}
