/*
 * Registers the online services as singletons, so constructor injection and the static Instance
 * properties share one object of each, with its state. The container builds each on first request,
 * which is when NetworkManager's constructor starts fetching the advertising id. The last two
 * bindings choose what stands behind IAdService and IPurchaseStore; PurchaseManager knows only the
 * interface.
 */
using Lanternkeep.Platform;
using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Game.Services;

/// <summary>Binds the game's side of the outside services, and the two local services that need the screen.</summary>
public static class ServicesInstaller
{
    public static IServiceCollection AddOnlineServices(this IServiceCollection services) => services
        .AddSingleton<FaceBookInitializer>()
        .AddSingleton<FirebaseManager>()
        .AddSingleton<FireBaseAuthManager>()
        .AddSingleton<AppEventManager>()
        .AddSingleton<MobileAdsManager>()
        .AddSingleton<AdNetworkManager>()
        .AddSingleton<PurchaseManager>()
        .AddSingleton<InternetVerifierManager>()
        .AddSingleton<SlackMesageSender>()
        .AddSingleton<NetworkManager>()
        .AddSingleton<RestApi>()
        .AddSingleton<IAdService, HouseAdService>()
        .AddSingleton<IPurchaseStore, FreePurchaseStore>();
}
