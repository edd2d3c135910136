namespace Lanternkeep.Platform;

public enum DependencyStatus
{
    Available,
    Unavailable,
}
