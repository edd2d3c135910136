/*
 * Registers the lobby menu screen, the popups under the names that PopUpManager shows them by, and
 * ShopRequest as a singleton, so that every reader in the container sees the same last caller.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Game.Screens;

public static class ScreensInstaller
{
    public static IServiceCollection AddScreens(this IServiceCollection services) => services
        .AddSceneComponent<UILobbyMenuScreenMain>()
        .AddSingleton<ShopRequest>()
        .AddPopUp<PopUpReward>(PopUpNames.Reward)
        .AddPopUp<PopUpHeroInfo>(PopUpNames.HeroInfo)
        .AddPopUp<PopUpHeroLevelUp>(PopUpNames.HeroLevelUp)
        .AddPopUp<PopUpLobbyOption>(PopUpNames.LobbyOption)
        .AddPopUp<PopUpLanguage>(PopUpNames.Language)
        .AddPopUp<PopUpUserName>(PopUpNames.UserName);
}
