namespace Lanternkeep.Game.Services;

/// <summary>The newest version for one operating system, and whether players must or may update to it.</summary>
public sealed record MobileVersion(
    int Id, string? OsName, string? UpdateVersion, int IsForceUpdate, int IsChooseUpdate, int BundleVersion);
