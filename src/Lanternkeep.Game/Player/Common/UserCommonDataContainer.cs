using R3;

namespace Lanternkeep.Game.Player;

/// <summary>The player's name, progress, tutorials and purchases. The currencies are in the other half of the class.</summary>
public sealed partial class UserCommonDataContainer(SaveAccess access, UserBuildingDataContainer buildings)
    : UserDataContainer<UserCommonDataStorage>(access, "Users", PlayerJson.Default.UserCommonDataStorage)
{
    private const string FirstRunKey = "IsFirstUser";

    private readonly bool _isFirstRun = ClaimFirstRun(access);

    public static UserCommonDataContainer Instance => App.Get<UserCommonDataContainer>();

    /// <summary>True throughout the first run of the game on this device, and in no other.</summary>
    public static bool ISFirstUser => Instance._isFirstRun;

    public Subject<string> OnChangeUserNameSubject { get; } = new();

    public UserCommonDataStorage UserCommonDataStorage => Record;

    /// <summary>Empty until the record is loaded.</summary>
    public string UserID => IsLoaded ? Record.userID : "";

    public string UserName => Record.userName;

    public int LoseCount => Record.loseCount;

    public bool IsRewardLevel10 => Record.isRewardLevel10;

    private DateTime InstallTime => new(Record.regTick, DateTimeKind.Utc);

    public void SetUserName(string userName)
    {
        Record.userName = userName;
        OnChangeUserNameSubject.OnNext(userName);
    }

    public Language GetLanguage() => Record.language;

    public void SetLanguage(Language language) => Record.language = language;

    public int GetNextLevel() => Record.level;

    public int GetPlayerLastLevelCleared() => Record.level - 1;

    public void MoveToNextLevel() => Record.level++;

    public void SetNextLevel(int level) => Record.level = level;

    public void AddLoseCount() => Record.loseCount++;

    public void SaveRewardLevel10() => Record.isRewardLevel10 = true;

    public bool HasTutorial() => !IsDone(TutorialType.FirstUserTutorialComplete);

    public bool HasFirstLoseTutorial() => LoseCount == 1 && !HasTutorial() && !IsDone(TutorialType.FirstLoseTutorial);

    /// <summary>The first step that is not done.</summary>
    public TutorialType GetTutorialType() =>
        Enum.GetValues<TutorialType>().FirstOrDefault(step => !IsDone(step), TutorialType.FirstUserTutorialComplete);

    public void SaveTutorialHistory(TutorialType tutorialType) => Record.tutorialHistoryDictionary[tutorialType] = true;

    public int CountPurchaseHistory(string productId) => PurchaseTimes(productId).Length;

    public void SavePurchaseHistory(string productId) =>
        Record.purchaseHistoryDictionary[productId] =
            string.Join(',', [.. PurchaseTimes(productId), StoredTime.Ticks(App.Clock.UtcNow)]);

    /// <summary>Never negative, though the clock be set before the install.</summary>
    public int GetPlayerDaysSinceInstall()
    {
        var age = App.Clock.UtcNow - InstallTime;
        App.Log.Info(FormattableString.Invariant($"Total Days = {age.TotalDays}"));
        return Math.Max(age.Days, 0);
    }

    /// <summary>When the documents were last written, by the clock of that moment; null for saves from before it was kept.</summary>
    public DateTime? LastSaved => Record.saveTick > 0 ? new DateTime(Record.saveTick, DateTimeKind.Utc) : null;

    /// <summary>
    /// How far the date and time were set while the game was closed, beyond the time away; null when they were not.
    /// </summary>
    /// <remarks>
    /// While the machine has not restarted since the last save, the time away is what the steady clock counted, which no
    /// one can set. Across a restart only the wall clock can tell; a wall clock that is before the last save is then no
    /// time away, and a later one is all time away.
    /// </remarks>
    public TimeSpan? ClockSetWhileClosed(Clock clock)
    {
        if (LastSaved is not { } saved)
            return null;

        var wallAway = clock.UtcNow - saved;
        var savedSteady = TimeSpan.FromTicks(Record.saveSteadyTick);
        var sameStart = Record.saveBootId is { } boot && boot == clock.BootId && Record.saveSteadyTick > 0 && clock.SteadyReading >= savedSteady;
        var away = sameStart ? clock.SteadyReading - savedSteady : TimeSpan.FromTicks(Math.Max(wallAway.Ticks, 0));
        return wallAway - away is var set && set.Duration() > Clock.JumpTolerance ? set : null;
    }

    /// <summary>
    /// The offset by which an older save's local due times are ahead of UTC, once; null when they are in UTC already.
    /// Such a save was written in the system's time zone, which is most likely the zone it has now.
    /// </summary>
    public TimeSpan? TakeLocalDueTimes(Clock clock)
    {
        if (Record.dueTimesInUtc)
            return null;
        Record.dueTimesInUtc = true;
        return clock.Now - clock.UtcNow;
    }

    public string GetPlayerDateOfInstall() => StoredTime.EightDigits(InstallTime);

    protected override UserCommonDataStorage CreateRecord() => new() { userID = Access.Auth.UserID };

    protected override void SetUpNewPlayer()
    {
        _freeEnergyEnd = DateTime.MinValue;
        Record.regTick = App.Clock.UtcNow.Ticks;
        foreach (var step in Enum.GetValues<TutorialType>())
            Record.tutorialHistoryDictionary[step] = false;
    }

    protected override void AfterRead()
    {
        Record.isFirstUser = false;

        // An unreadable time fails the load here rather than a level start later.
        _ = InstallTime;
        _freeEnergyEnd = StoredFreeEnergyEnd;
    }

    protected override void BeforeSave()
    {
        (Record.saveTick, Record.saveSteadyTick, Record.saveBootId) = (App.Clock.UtcNow.Ticks, App.Clock.SteadyReading.Ticks, App.Clock.BootId);

        // An account whose first run was cut short has no registration date yet, though this is not its first login.
        if (Access.Auth.IsFirstLogin || Record.RegDateUTC is null)
            Record.StampRegistration(App.Clock.UtcNow, App.Clock.Now);
        Access.Auth.IsFirstLogin = false;
    }

    private static bool ClaimFirstRun(SaveAccess access)
    {
        var isFirstRun = access.Preferences.GetInt(FirstRunKey, 1) != 0;
        access.Preferences.SetInt(FirstRunKey, 0);
        return isFirstRun;
    }

    private bool IsDone(TutorialType step) => Record.tutorialHistoryDictionary.GetValueOrDefault(step);

    private string[] PurchaseTimes(string productId) =>
        Record.purchaseHistoryDictionary.GetValueOrDefault(productId)?.Split(',') ?? [];
}
