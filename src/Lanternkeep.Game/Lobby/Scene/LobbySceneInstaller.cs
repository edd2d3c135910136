/*
 * Registers the lobby's scene, popups, services and scene components with the container, and
 * returns the collection so that calls can be chained.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Game.Lobby;

/// <summary>Binds what lives as long as one visit to the lobby.</summary>
public static class LobbySceneInstaller
{
    /// <summary>
    /// Scoped services are made once for each scope and shared inside it, so the board's state
    /// starts afresh with a new visit. MergeSerial is a singleton and lives on between visits;
    /// making it scoped would restart its state each time. Each popup is found by the name given
    /// here, so whoever shows it has to use the same one.
    /// </summary>
    public static IServiceCollection AddLobby(this IServiceCollection services) => services
        .AddScene<LobbyScene>(SceneNames.Lobby)
        .AddPopUp<PopUpChestOpen>(PopUpNames.ChestOpen)
        .AddPopUp<PopUpChestReward>(nameof(PopUpChestReward))
        .AddPopUp<PopUpDimensionBoxOpen>(PopUpNames.DimensionBoxOpen)
        .AddSingleton<MergeSerial>()
        .AddScoped<LobbyTileManager>()
        .AddScoped<LobbyMergeEngine>()
        .AddScoped<LobbyMergeMatchingManager>()
        .AddScoped<LobbyPopUpHelper>()
        .AddScoped<LobbySceneSpriteAtlasInstaller>()
        .AddScoped<LobbyAnimationCurveDataInstaller>()
        .AddMergeObjects()
        .AddBuildings()
        .AddSceneComponent<MergeBoardEffectManager>()
        .AddSceneComponent<UIMergeObjectToolTip>()
        .AddSceneComponent<ToolTipLobbyAlert>()
        .AddSceneComponent<CameraTouchDrag>()
        .AddSceneComponent<CameraTouchZoom>()
        .AddSceneComponent<Camera>();
}
