/*
 * Passes each event to the social service and the cloud analytics, and measures play time. An
 * event method builds an AppEvent, and Send hands its name, value and parameters to SendAppEvent,
 * which calls the two Log methods. Each of these drops the event when its service is not
 * initialized, and nothing is queued for later. The constructor stamps the login and opens the
 * first stretch of play, which CountPlayTime adds to the stored total on pause or quit.
 */
using System.Globalization;
using Lanternkeep.Platform;
using static Lanternkeep.Game.Services.ParamType;

namespace Lanternkeep.Game.Services;

/// <summary>
/// Sends every analytics event, to both services. This half holds the sending and the events about the player's progress.
/// </summary>
public sealed partial class AppEventManager
{
    private readonly Clock _clock;
    private readonly ISocialService _social;
    private readonly ICloudAnalytics _cloud;
    private readonly SpecObjectGeneralDataContainer _objects;
    private readonly SpecObjectChainDataContainer _chains;
    private readonly SpecChestDataContainer _chests;
    /// <summary>
    /// The steady time at which the current stretch of play began, or null while paused.
    /// </summary>
    private TimeSpan? _foregroundSince;
    /// <summary>
    /// Null until the first funnel step of this run.
    /// </summary>
    private DateTime? _lastFunnelStep;

    public AppEventManager(
        Application application,
        ISocialService social,
        ICloudAnalytics cloud,
        UserCommonDataContainer player,
        SpecObjectGeneralDataContainer objects,
        SpecObjectChainDataContainer chains,
        SpecChestDataContainer chests)
    {
        (_clock, _social, _cloud) = (application.Clock, social, cloud);
        (userCommonDataContainer, _objects, _chains, _chests) = (player, objects, chains, chests);

        // Play time and session length both start when this object is created, so creating it late
        // shortens them.
        _foregroundSince = _clock.Steady;
        AppEventCommonParameters.RecordLoginTimeTick();
        application.PauseChanged += CountPlayTime;

        // A desktop game is usually closed without ever being paused.
        application.Quitting += () => CountPlayTime(isPaused: true);
    }

    public static AppEventManager Instance => App.Get<AppEventManager>();

    public UserCommonDataContainer userCommonDataContainer { get; }

    /// <summary>The first parameters of the map, as many as the cloud analytics takes, with their values as text.</summary>
    public static List<AnalyticsParameter> ParseAsFirebaseParameters(FieldMap? parameters) =>
    [
        .. (parameters ?? []).Take(ICloudAnalytics.MaxParameters)
            .Select(entry => new AnalyticsParameter(entry.Key, Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? "")),
    ];

    /// <summary>
    /// Only the social service gets the value to sum and the full map. An event whose value matters
    /// to the cloud analytics must carry it as a parameter too.
    /// </summary>
    public void SendAppEvent(string name, float valToSum, FieldMap parameters)
    {
        LogFaceBookEvent(name, valToSum, parameters);
        LogFirebaseEvent(name, parameters);
    }

    public void LogFaceBookEvent(string name, float valToSum, FieldMap parameters)
    {
        if (_social.IsInitialized)
            _social.LogAppEvent(name, valToSum, parameters);
    }

    public void LogFirebaseEvent(string name, FieldMap? parameters)
    {
        // The parameters are turned into text only when the service is up; a null map becomes an
        // empty list.
        if (FirebaseManager.FirebaseInitialized)
            _cloud.LogEvent(name, ParseAsFirebaseParameters(parameters));
    }

    public void SendAppEventAppStart() => Send(1, new("APP_START"));

    /// <summary>Reports a step of the first-time funnel. Does nothing after the first run on the device.</summary>
    public void SendFTUE(string step)
    {
        if (!UserCommonDataContainer.ISFirstUser)
            return;

        var now = _clock.UtcNow;
        // The first step has none before it, so it measures from now and reports 0. A second step
        // 7.6 seconds later reports 7.
        var sinceLastStep = now - (_lastFunnelStep ?? now);
        _lastFunnelStep = now;
        // Time since launch comes from the unscaled game clock, while the gap between steps comes
        // from UTC time.
        Send((float)_clock.UnscaledTime, new("FTUE_FUNNEL")
        {
            ["STEP"] = step,
            ["TIME_ELAPSED_SINCE_LAUNCH_IN_SECONDS"] = (int)_clock.UnscaledTime,
            ["TIME_ELAPSED_SINCE_LAST_STEP_IN_SECONDS"] = (int)sinceLastStep.TotalSeconds,
        });
    }

    /// <summary>
    /// The value to sum is the player's lifetime spending, not the level.
    /// </summary>
    public void SendLevelClearRate(int level, string strStep) => Send(
        AppEventCommonParameters.GetTotalSpentInDollar(),
        new("LEVEL_CLEAR_RATE", PLAYER_TOTAL_SPENT_IN_DOLLAR, PLAYER_DAYS_SINCE_INSTALL, DID_PLAYER_EVER_PAY)
        {
            ["LEVEL_STEP"] = strStep,
            ["LEVEL_NUMBER"] = level,
        });

    /// <summary>
    /// The gem balance comes from the caller, so the gems for a draw may already be spent when this
    /// runs.
    /// </summary>
    public void SendSpellEarned(int spellID, string strChainName, int beforeGem, string strHowToget) =>
        Send(1, new("SPELL_EARNED", [.. SpenderProfile, DID_PLAYER_EVER_PAY])
        {
            ["HOW_TO_GET_SPELLS"] = strHowToget,
            [PLAYER_GEMSTONE_BALANCE_BEFORE_EVENT] = beforeGem,
            ["SPELLS_TYPE"] = spellID,
            ["SPELLS_TYPE_CHAIN_NAME"] = strChainName,
        });

    /// <summary>Sent at most once a UTC day, and never in the first run on the device.</summary>
    public void SendDailyPlayerStatus(int coin, int food, int energy, int gem, int bubbleCount, int star1, int star2, int star3)
    {
        if (UserCommonDataContainer.ISFirstUser || AppEventCommonParameters.IsDailyPlayerStatusAlrdySentForToday())
            return;

        // Marked before sending, so a second call on the same day stops at the check above even if
        // this send fails.
        AppEventCommonParameters.SetDailyPlayerStatusAlrdySentForToday();
        ParamType[] common =
        [
            PLAYER_TOTAL_SPENT_IN_DOLLAR, PLAYER_TOTAL_PURCHASE_COUNT, DID_PLAYER_EVER_PAY, DID_PLAYER_EVER_WATCH_REWARD_AD,
            PLAYER_DAYS_SINCE_INSTALL, PLAYER_DATE_OF_INSTALL, PLAYER_DAYS_SINCE_LAST_PURCHASE, PLAYER_LAST_LEVEL_CLEARED,
            PLAYER_LAST_PLAYED_LEVEL_NUMBER, TOTAL_PLAY_TIME_IN_HOURS,
        ];
        // Bubbles go out both as a number and as a range, spell counts only as text: 7 stays "7",
        // while 37 becomes "20+".
        Send(AppEventCommonParameters.GetTotalSpentInDollar(), new("DAILY_PLAYER_STATUS", common)
        {
            [PLAYER_COIN_BALANCE_BEFORE_EVENT] = coin,
            [PLAYER_FOOD_BALANCE_BEFORE_EVENT] = food,
            [PLAYER_ENERGY_BALANCE_BEFORE_EVENT] = energy,
            [PLAYER_GEMSTONE_BALANCE_BEFORE_EVENT] = gem,
            [PLAYER_COUNT_BUBBLES] = bubbleCount,
            [PLAYER_BUBBLE_STATE] = AppEventTexts.BubbleState(bubbleCount),
            ["PLAYER_SPELL_STATE_STAR_1"] = AppEventTexts.GetCountString(star1),
            ["PLAYER_SPELL_STATE_STAR_2"] = AppEventTexts.GetCountString(star2),
            ["PLAYER_SPELL_STATE_STAR_3"] = AppEventTexts.GetCountString(star3),
        });
    }

    /// <summary>
    /// The value to sum is the bubble count itself, which is also sent as a parameter for the cloud
    /// analytics.
    /// </summary>
    public void SendPlayerBubbleCount(int bubbleCount) =>
        Send(bubbleCount, new("PLAYER_BUBBLE_COUNT", [.. Progress, DID_PLAYER_EVER_WATCH_REWARD_AD, DID_PLAYER_EVER_PAY])
        {
            [PLAYER_COUNT_BUBBLES] = bubbleCount,
            [PLAYER_BUBBLE_STATE] = AppEventTexts.BubbleState(bubbleCount),
        });

    /// <summary>
    /// Shared by several lists: SpenderProfile puts the total spent in front of these two, and
    /// others spread them among their own.
    /// </summary>
    private static ParamType[] Progress => [PLAYER_DAYS_SINCE_INSTALL, PLAYER_LAST_LEVEL_CLEARED];

    private static ParamType[] SpenderProfile => [PLAYER_TOTAL_SPENT_IN_DOLLAR, .. Progress];

    private void Send(float valueToSum, AppEvent appEvent) => SendAppEvent(appEvent.Name, valueToSum, appEvent.Parameters);

    /// <summary>
    /// Serves pause, resume and quit. Started at 0, paused at 100, resumed at 160 and quit at 200
    /// seconds, it adds 100, nothing, then 40.
    /// </summary>
    private void CountPlayTime(bool isPaused)
    {
        if (_foregroundSince is { } start)
            AppEventCommonParameters.AddTotalPlayTimeSeconds((float)(_clock.Steady - start).TotalSeconds);
        // Moving the start after each count keeps any stretch from being added twice, even if two
        // pauses or two resumes come in a row.
        _foregroundSince = isPaused ? null : _clock.Steady;
    }
}
