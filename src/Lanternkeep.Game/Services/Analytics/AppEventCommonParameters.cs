/*
 * Keeps lifetime counters in the device preferences and turns them, together with the player's
 * data, into analytics values. SetCommonParamList passes each requested type to SetParam, whose
 * switch calls the matching getter. Values are read at that moment, so whether a counter moves
 * before or after an event is built decides what the event says. Points in time are saved by
 * StampNow and read back as a span by TimeSince.
 */
using System.Globalization;
using Lanternkeep.Platform;

namespace Lanternkeep.Game.Services;

/// <summary>The parameters that describe the player in general, and the lifetime counters behind them, kept on this device.</summary>
public static class AppEventCommonParameters
{
    /// <summary>
    /// Values are stored under these names, so renaming one makes its counter read as unset on a
    /// device that already has it.
    /// </summary>
    private const string SpentKey = "TOTAL_SPENT_DOLLAR";
    private const string PurchaseCountKey = "PLAYER_TOTAL_PURCHASE_COUNT";
    private const string LastPurchaseKey = "DAYS_LAST_PURCHASE";
    private const string WatchedAdsKey = "PLAYER_TOTAL_WATCHAD_COUNT";
    private const string PlayTimeKey = "TOTAL_PLAY_TIME_IN_SECONDS";
    private const string LoginKey = "LOGIN_TIMETICK";
    private const string LastLevelKey = "LastPLN";
    private const string DailyStatusKey = "dailyPlayerStat";

    private static IPreferences Preferences => App.Get<IPreferences>();

    private static UserCommonDataContainer Player => UserCommonDataContainer.Instance;

    /// <summary>
    /// The daily mark goes by the UTC date, while the stamps go by the clock's Now.
    /// </summary>
    private static string UtcToday => StoredTime.EightDigits(App.Clock.UtcNow);

    /// <summary>
    /// A null list adds nothing.
    /// </summary>
    public static void SetCommonParamList(FieldMap parameters, ParamType[]? list)
    {
        foreach (var type in list ?? [])
            SetParam(parameters, type);
    }

    /// <summary>
    /// The key is the enum member's own name, so renaming a member renames the reported parameter.
    /// A type without an arm does not throw: PLACEMENT, for example, would get the text "Not
    /// Implemented Key = PLACEMENT".
    /// </summary>
    public static void SetParam(FieldMap parameters, ParamType type) => parameters[type.ToString()] = type switch
    {
        ParamType.DEVICE_VERSION_CLIENT => App.Get<DeviceInfo>().AppVersion,
        ParamType.PLAYER_TOTAL_SPENT_IN_DOLLAR => GetTotalSpentInDollar(),
        ParamType.PLAYER_TOTAL_PURCHASE_COUNT => GetTotalPurchaseCount(),
        ParamType.DID_PLAYER_EVER_WATCH_REWARD_AD => DidPlayerEverWatchRewardAD(),
        ParamType.DID_PLAYER_EVER_PAY => DidPlayerEverPay(),
        ParamType.PLAYER_DAYS_SINCE_INSTALL => Player.GetPlayerDaysSinceInstall(),
        ParamType.PLAYER_DATE_OF_INSTALL => Player.GetPlayerDateOfInstall(),
        ParamType.PLAYER_DAYS_SINCE_LAST_PURCHASE => GetDaysSinceLastPurchase(),
        ParamType.PLAYER_LAST_LEVEL_CLEARED => Player.GetPlayerLastLevelCleared(),
        ParamType.PLAYER_LAST_PLAYED_LEVEL_NUMBER => GetLastPlayedLevelNumber(),
        ParamType.IS_FIRST_SESSION => YesOrNo(UserCommonDataContainer.ISFirstUser),
        ParamType.SESSION_TIME_IN_MINUTES => GetSessionTimeInMinutes(),
        ParamType.TOTAL_PLAY_TIME_IN_HOURS => GetTotalPlayTimeInHours(),
        ParamType.IS_FIRST_TIME_PURCHASE => IsFirstTimePurchase(),
        _ => $"Not Implemented Key = {type}",
    };

    public static float GetTotalSpentInDollar() => Preferences.GetFloat(SpentKey);

    public static void AddTotalSpentInDollar(float spent) => Preferences.SetFloat(SpentKey, GetTotalSpentInDollar() + spent);

    public static int GetTotalPurchaseCount() => Preferences.GetInt(PurchaseCountKey);

    public static void AddTotalPurchaseCount() => Preferences.SetInt(PurchaseCountKey, GetTotalPurchaseCount() + 1);

    public static void SetDayLastPurchase() => StampNow(LastPurchaseKey);

    /// <summary>Whole days, or -1 when nothing was ever bought.</summary>
    public static int GetDaysSinceLastPurchase() => TimeSince(LastPurchaseKey)?.Days ?? -1;

    /// <summary>
    /// Says YES only until AddTotalPurchaseCount has run, so the event for a first purchase must be
    /// built before that call.
    /// </summary>
    public static string IsFirstTimePurchase() => YesOrNo(GetTotalPurchaseCount() == 0);

    public static string DidPlayerEverPay() => YesOrNo(GetTotalPurchaseCount() > 0);

    public static int GetShowRewardAdCount() => Preferences.GetInt(WatchedAdsKey);

    public static void AddShowRewardAdCount() => Preferences.SetInt(WatchedAdsKey, GetShowRewardAdCount() + 1);

    public static string DidPlayerEverWatchRewardAD() => YesOrNo(GetShowRewardAdCount() > 0);

    public static void AddTotalPlayTimeSeconds(float seconds) =>
        Preferences.SetFloat(PlayTimeKey, Preferences.GetFloat(PlayTimeKey) + seconds);

    /// <summary>
    /// The cast drops the started hour: 7199 seconds give 1, and 7200 give 2.
    /// </summary>
    public static int GetTotalPlayTimeInHours() => (int)(Preferences.GetFloat(PlayTimeKey) / TimeSpan.SecondsPerHour);

    public static void RecordLoginTimeTick() => StampNow(LoginKey);

    /// <summary>
    /// Counts from the latest RecordLoginTimeTick in whole minutes, so 119 seconds give 1. Without
    /// a readable stamp the answer is 0.
    /// </summary>
    public static int GetSessionTimeInMinutes() => (int)(TimeSince(LoginKey)?.TotalMinutes ?? 0);

    public static void SetLastPlayedLevelNumber(int level) => Preferences.SetInt(LastLevelKey, level);

    /// <summary>
    /// Gives -1 until a level has been recorded, which keeps "none yet" apart from a level numbered
    /// 0.
    /// </summary>
    public static int GetLastPlayedLevelNumber() => Preferences.GetInt(LastLevelKey, -1);

    /// <summary>
    /// Compares dates, so the mark lapses by itself at midnight UTC and needs no clearing.
    /// </summary>
    public static bool IsDailyPlayerStatusAlrdySentForToday() => Preferences.GetString(DailyStatusKey) == UtcToday;

    public static void SetDailyPlayerStatusAlrdySentForToday() => Preferences.SetString(DailyStatusKey, UtcToday);

    public static string GetPlatformName() => "Mobile Android";

    private static string YesOrNo(bool answer) => answer ? "YES" : "NO";

    /// <summary>
    /// Ticks are too large for an int preference, so they are kept as text that TimeSince parses.
    /// </summary>
    private static void StampNow(string key) => Preferences.SetString(key, StoredTime.Ticks(App.Clock.Now));

    // A stamp that is not a number counts as never made, and one after now as just made: the clock was set back.
    private static TimeSpan? TimeSince(string key) =>
        long.TryParse(Preferences.GetString(key), CultureInfo.InvariantCulture, out var ticks)
            ? TimeSpan.FromTicks(Math.Max(App.Clock.Now.Ticks - ticks, 0))
            : null;
}
