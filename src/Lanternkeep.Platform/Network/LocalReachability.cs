namespace Lanternkeep.Platform;

/// <summary>The local services are within reach with or without a network, so the status never changes.</summary>
internal sealed class LocalReachability : IReachabilityVerifier
{
    public event Action<NetStatus>? StatusChanged
    {
        add { }
        remove { }
    }

    public NetStatus Status => NetStatus.NetVerified;

    public string LastError => "";
}
