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
            LogLocking(application.Log, folder);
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

    // Deleting the lock file would let a second game in where only the file is locked; where nothing is, one could come in.
    private static void LogLocking(Log log, DataFolder folder)
    {
        var why = $"its file system keeps no lock of a folder (error {folder.FolderLockError})";
        if (folder.Locking == FolderLocking.LockFileOnly)
            log.Info($"The data folder '{folder.Path}' is locked through {DataFolder.LockFileName} alone: {why}.");
        else if (folder.Locking == FolderLocking.None)
            log.Warning($"The data folder '{folder.Path}' is not locked: {why}, nor of a file. A second game could open it too.");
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
