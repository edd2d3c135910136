using Lanternkeep.Engine;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;

namespace Lanternkeep.Platform;

public static class LocalPlatform
{
    /// <summary>
    /// Binds each outside service to its local implementation. The caller keeps the folder open until the container is disposed,
    /// which waits for the pending writes. Advertisements and purchases need the screen, so the game binds those two itself.
    /// </summary>
    public static IServiceCollection AddLocalPlatform(this IServiceCollection services, DataFolder folder, GameSettings settings)
    {
        services.TryAddSingleton(_ => DeviceInfo.Detect());
        return services
            .AddSingleton(folder)
            .AddSingleton(settings)
            .AddSingleton<ILogSink, FileLogSink>()
            .AddSingleton<DiskQueue>()
            .AddSingleton<PlayerDatabase>()
            .AddSingleton<AnalyticsFile>()
            .AddSingleton<IPreferences, FilePreferences>()
            .AddSingleton<ISecretStore, ProtectedSecretStore>()
            .AddSingleton<ICloudServices, LocalCloudServices>()
            .AddSingleton<IDocumentStore, SqliteDocumentStore>()
            .AddSingleton<ISignInService, LocalSignInService>()
            .AddSingleton<ISocialService, LocalSocialService>()
            .AddSingleton<ICloudAnalytics, LocalCloudAnalytics>()
            .AddSingleton<ICrashReporter, LogCrashReporter>()
            .AddSingleton<IAdvertisingIdService, UntrackedAdvertisingId>()
            .AddSingleton<IReachabilityVerifier, LocalReachability>()
            .AddSingleton<IWebClient, HttpWebClient>();
    }
}
