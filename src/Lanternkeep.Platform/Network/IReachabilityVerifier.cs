namespace Lanternkeep.Platform;

/// <summary>Knows whether the services that the game uses can really be reached.</summary>
public interface IReachabilityVerifier
{
    event Action<NetStatus>? StatusChanged;

    NetStatus Status { get; }

    string LastError { get; }
}
