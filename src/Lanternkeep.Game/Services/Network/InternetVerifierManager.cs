/*
 * Puts a reachability verifier behind the game's own calls. The state stays in the verifier: its
 * status is read anew each time and listeners go straight onto its event.
 */
using Lanternkeep.Platform;

namespace Lanternkeep.Game.Services;

/// <summary>Answers whether the network really works.</summary>
public sealed class InternetVerifierManager(IReachabilityVerifier verifier, Log log)
{
    public static InternetVerifierManager Instance => App.Get<InternetVerifierManager>();

    public static bool IsVerifiedNetwork => Instance.CurrentNetStatus == NetStatus.NetVerified;

    public NetStatus CurrentNetStatus => verifier.Status;

    public void AddOnNetworkStateChangeFunction(Action<NetStatus> listener) => verifier.StatusChanged += listener;

    /// <summary>
    /// Removal needs an equal delegate, so a caller that adds a lambda must keep it to take it off
    /// again.
    /// </summary>
    public void RemoveOnNetworkStateChangeFunction(Action<NetStatus> listener) => verifier.StatusChanged -= listener;

    /// <summary>
    /// The listener is not kept and each call adds another, so a second call would log each change
    /// twice.
    /// </summary>
    public void LogStatusChanges() => AddOnNetworkStateChangeFunction(status =>
    {
        log.Info(status.ToString());
        if (status == NetStatus.Error)
            log.Info(verifier.LastError);
    });
}
