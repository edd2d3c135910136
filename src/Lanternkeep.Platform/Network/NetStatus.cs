/*
 * Lists the states that an IReachabilityVerifier reports through Status and StatusChanged.
 */
namespace Lanternkeep.Platform;

public enum NetStatus
{
    Offline,
    PendingVerification,
    Error,
    Mismatch,
    NetVerified,
}
