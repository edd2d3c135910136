using Lanternkeep.Platform;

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

    /// <summary>While saves fail, the game tries again this often, so that a freed disk is used soon.</summary>
    public const float RetrySeconds = 5;

    private readonly IUserDataContainer[] _containers = [common, skills, buildings, hero, lobbyWorld];
    private bool _initialize;
    private bool _isRetrying;

    /// <summary>The last chance to hand over what the player has paid for, so that a price is never stored without its goods.</summary>
    public event Action? Saving;

    public static UserDataManager Instance => App.Get<UserDataManager>();

    /// <summary>
    /// Reads the five documents, then builds their records in order. A new player's five are written together, so that a
    /// folder holds all of them or none, and one that is missing beside the others was lost.
    /// </summary>
    /// <exception cref="ServiceException">A document cannot be read, is damaged or is missing. The message names it.</exception>
    public async Task<bool> Load()
    {
        List<DocumentSnapshot> snapshots = [];
        foreach (var container in _containers)
            snapshots.Add(await container.Read());

        var missing = _containers.Where((_, index) => !snapshots[index].Exists).Select(container => container.Collection).ToList();
        if (missing.Count > 0 && missing.Count < _containers.Length)
        {
            throw new ServiceException(
                $"The document {missing[0]}/{FireBaseAuthManager.Instance.UserID} is missing, though others are there.",
                fault: SaveFault.Damaged);
        }

        _ = database.SaveTogether(() =>
        {
            foreach (var (container, snapshot) in _containers.Zip(snapshots))
                container.Take(snapshot);
        });
        FollowTheClock();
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
        database.ProblemChanged += () => RetryUntilSaved().Forget();
        KeepSaving().Forget();
    }

    public void Save() => SaveNow();

    /// <summary>Saves, and tells whether what the player did is stored. Until saving is on there is nothing to store.</summary>
    public Task<bool> SaveNow()
    {
        if (!_initialize)
            return Task.FromResult(true);
        App.Log.Guard(Saving);
        return database.SaveTogether(() => Array.ForEach(_containers, container => container.SaveToDB()));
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

    // The player is told that saves fail; a save soon after the cause is gone takes the notice away.
    private async Task RetryUntilSaved()
    {
        if (_isRetrying)
            return;
        _isRetrying = true;
        while (database.Problem is not null && !application.IsQuitting)
        {
            await application.DelayUnscaled(RetrySeconds);
            Save();
        }

        _isRetrying = false;
    }

    // Time away counts; but a date and time set while the game was closed is no time away, either way.
    // While the game runs, the clock's own watch says how far it was set.
    private void FollowTheClock()
    {
        if (common.TakeLocalDueTimes(application.Clock) is { } aheadOfUtc)
            ShiftTimes(-aheadOfUtc);
        if (common.ClockSetWhileClosed(application.Clock) is { } set)
            ShiftTimes(set);
        application.WallClockMoved -= ShiftTimes;
        application.WallClockMoved += ShiftTimes;
    }

    private void ShiftTimes(TimeSpan by)
    {
        App.Log.Info(FormattableString.Invariant($"The countdowns keep their time left; their due times move {by.TotalSeconds:+0;-0} s."));
        Array.ForEach(_containers, container => container.ShiftTimes(by));
    }
}
