/*
 * Registers the core services, scenes and popups in one chain, which works because each call hands
 * the collection back. The singletons given by type alone are built by the container when first
 * resolved and then shared. StartScene is passed as a finished instance, since the container could
 * not supply its scene name.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Game.Core;

public static class CoreInstaller
{
    public static IServiceCollection AddCore(this IServiceCollection services) => services
        .AddSingleton<SingletonCache>()
        .AddSingleton<PopUpManager>()
        .AddSingleton<LocalizingStringManager>()
        .AddSingleton<BackButtonManager>()
        .AddSingleton<GlobalSpriteAtlasInstaller>()
        .AddSingleton<UISpriteAtlasInstaller>()
        .AddSingleton<ProjectEffectFactory>()
        .AddSingleton(new StartScene(SceneNames.Lobby))
        .AddScene<InitScene>(SceneNames.Init)
        .AddScene<LoadingScene>(SceneNames.Loading)
        .AddPopUp<PopUpAlert>(PopUpNames.Alert)
        .AddPopUp<PopUpAlertIngame>(PopUpNames.AlertIngame)
        .AddPopUp<PopUpNetworkError>(PopUpNames.NetworkError)
        .AddPopUp<PopUpSaveUnreadable>(PopUpNames.SaveUnreadable)
        .AddPopUp<PopUpSaveInUse>(PopUpNames.SaveInUse)
        .AddPopUp<PopUpQuitUnsaved>(PopUpNames.QuitUnsaved)
        .AddSingleton<SaveProblemWatch>();
}
