/*
 * Registers the save services, the five document containers and UserDataManager for constructor
 * injection.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Game.Player;

/// <summary>Binds the player's data and what saves it.</summary>
public static class PlayerInstaller
{
    /// <summary>
    /// Singletons matter here: each container holds its record in memory, so a second instance
    /// would not see the first one's changes or loaded state.
    /// </summary>
    public static IServiceCollection AddPlayerData(this IServiceCollection services) => services
        .AddSingleton<FireBaseDBManager>()
        .AddSingleton<FireBaseDBFunction>()
        .AddSingleton<SaveAccess>()
        .AddSingleton<UserCommonDataContainer>()
        .AddSingleton<UserSkillDataContainer>()
        .AddSingleton<UserBuildingDataContainer>()
        .AddSingleton<UserHeroDataContainer>()
        .AddSingleton<UserLobbyWorldDataContainer>()
        .AddSingleton<UserDataManager>();
}
