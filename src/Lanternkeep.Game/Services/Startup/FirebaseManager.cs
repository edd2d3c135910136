/*
 * Runs the cloud start-up in a fixed order: check the dependencies, mark the services as
 * available, switch on analytics collection, send the two launch events, then sign in through
 * FireBaseAuthManager. Unavailable dependencies end it early with false, before any event is sent.
 */
using Lanternkeep.Platform;

namespace Lanternkeep.Game.Services;

/// <summary>Brings the cloud services up and signs the player in.</summary>
public sealed class FirebaseManager(
    ICloudServices cloud,
    ICloudAnalytics analytics,
    AppEventManager events,
    FireBaseAuthManager auth,
    Log log)
{
    private bool _isAvailable;

    public static FirebaseManager Instance => App.Get<FirebaseManager>();

    public static bool FirebaseInitialized => Instance._isAvailable;

    public async Task<bool> Init()
    {
        var status = await cloud.CheckDependencies();
        if (status != DependencyStatus.Available)
        {
            log.Error($"The cloud services cannot start: {status}");
            return false;
        }

        // Set before the sign-in, so FirebaseInitialized stays true even when Init returns false
        // because the sign-in failed.
        _isAvailable = true;
        analytics.CollectionEnabled = true;
        events.SendFTUE("01. App Launched");
        events.SendFTUE("02. Title Screen is Disaplyed");
        return await auth.Init();
    }
}
