using Lanternkeep.Game.Battle;
using Lanternkeep.Game.Lobby;
using Lanternkeep.Game.MapTool;
using Lanternkeep.Game.Screens;
using Lanternkeep.Game.Tutorial;
using Lanternkeep.Platform;
using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Game;

/// <summary>Wires the whole game together. The program and the tests both start it from here.</summary>
public static class GameProjectInstaller
{
    /// <param name="installHost">Binds what only the host has, and may replace any other service.</param>
    /// <exception cref="StartupException">The design data cannot be read.</exception>
    public static Application Start(
        ApplicationOptions options, DataFolder folder, GameSettings settings, Action<IServiceCollection> installHost, string firstScene)
    {
        var application = new Application(options, services => installHost(InstallBindings(services.AddLocalPlatform(folder, settings))));
        try
        {
            if (folder.LockCaveat is { } caveat)
                application.Log.Warning(caveat);
            App.Get<SpecDataManager>();
            App.Get<LocalizingStringManager>();
            App.Get<BackButtonManager>();
            App.Scenes.Load(firstScene);
            return application;
        }
        catch
        {
            application.Dispose();
            throw;
        }
    }

    public static IServiceCollection InstallBindings(IServiceCollection services)
    {
        services.AddDesignTables();
        services.AddCore();
        services.AddSound();
        services.AddPlayerData();
        services.AddOnlineServices();
        services.AddLobby();
        services.AddScreens();
        services.AddBattle();
        services.AddSkillScreens();
        services.AddMapTool();
        services.AddTutorial();
        return services;
    }
}
