namespace Lanternkeep.Game.Player;

/// <summary>Loads the five player documents at start-up and writes them back, all together, at every save point.</summary>
public sealed class UserDataManager(
    Application application,
    FireBaseDBManager database,
    UserCommonDataContainer common,
    UserSkillDataContainer skills,
    UserBuildingDataContainer buildings,
    UserHeroDataContainer hero,
    UserLobbyWorldDataContainer lobbyWorld)
{
    public const float AutoSaveSeconds = 30;

    private readonly IUserDataContainer[] _containers = [common, skills, buildings, hero, lobbyWorld];
    private bool _initialize;

    /// <summary>The last chance to hand over what the player has paid for, so that a price is never stored without its goods.</summary>
    public event Action? Saving;

    public static UserDataManager Instance => App.Get<UserDataManager>();

    /// <exception cref="Platform.ServiceException">A document cannot be read. The message names it.</exception>
    public async Task<bool> Load()
    {
        foreach (var container in _containers)
        {
            if (!await container.LoadFromDB())
                return false;
        }

        return true;
    }

    /// <summary>Turns saving on. Until then nothing is written, so a half-loaded player never replaces the stored one.</summary>
    public void Init()
    {
        if (_initialize)
            return;
        _initialize = true;

        application.FocusChanged += hasFocus =>
        {
            if (!hasFocus)
                Save();
        };
        application.PauseChanged += _ => Save();
        application.Scenes.Changing += Save;
        application.Quitting += Save;
        KeepSaving().Forget();
    }

    public void Save()
    {
        if (!_initialize)
            return;
        App.Log.Guard(Saving);
        database.SaveTogether(() => Array.ForEach(_containers, container => container.SaveToDB()));
    }

    // A desktop game can run for hours without any other save point, and a crash would lose all of them.
    private async Task KeepSaving()
    {
        while (!application.IsQuitting)
        {
            await application.DelayUnscaled(AutoSaveSeconds);
            Save();
        }
    }
}
