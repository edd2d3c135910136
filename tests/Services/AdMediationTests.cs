/*
 * Checks how advertisements are loaded, shown and answered, without a real advertising service.
 * Start puts ScriptedAds and ScriptedNetwork in place of the platform services and signs in; a
 * test then raises events through them and looks at the answers, the music and the recorded load
 * times. Since the scripted service only notes a load, its outcome comes when the test reports it.
 * One test instead covers the older network's limits on interstitials.
 */
using Lanternkeep.Platform;
using Lanternkeep.Tests.Player;
using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Tests.Services;

public sealed class AdMediationTests
{
    private readonly ScriptedAds _ads = new();
    private readonly ScriptedNetwork _network = new();

    private static MobileAdsManager Manager => MobileAdsManager.Instance;

    private static bool IsMusicPlaying => SoundManager.Instance.AS_BGM.IsPlaying;

    /// <summary>
    /// The answer is true only if a reward was reported before the advertisement closed; a click
    /// earns nothing. A single entry in the list shows that closing does not answer again.
    /// </summary>
    [Theory]
    [InlineData(true, AdEvent.Displayed, AdEvent.RewardReceived, AdEvent.Hidden)]
    [InlineData(false, AdEvent.Displayed, AdEvent.Clicked, AdEvent.Hidden)]
    [InlineData(false, AdEvent.DisplayFailed)]
    public void AShownAdvertisementAnswersOnceResumesTheMusicAndLoadsTheNext(bool isRewarded, params AdEvent[] reports)
    {
        using var game = Start();
        SoundManager.Instance.PlayBGM(E_BGM.BGM_Lobby);
        List<bool> answers = [];

        Manager.ShowReward(Enum_AD_Type.FREE_SUMMON_SKILL, answers.Add);
        Assert.False(IsMusicPlaying);
        Array.ForEach(reports, _ads.Report);

        Assert.Equal([isRewarded], answers);
        Assert.True(IsMusicPlaying);
        // One load from the start and one after the advertisement ended or failed to display.
        Assert.Equal(2, _ads.LoadTimes.Count);
    }

    [Fact]
    public void AskingWhenNoneIsReadyIsRefusedAndStartsALoad()
    {
        using var game = Start();
        _ads.HasOne = false;
        List<bool> answers = [];

        Assert.False(Manager.IsReadyRewardAD());
        Manager.ShowReward(Enum_AD_Type.FREE_TOWER_GEMSTONE, answers.Add);

        Assert.Equal([false], answers);
        // One load from the start and two more from the two requests made while none was ready.
        Assert.Equal(3, _ads.LoadTimes.Count);
    }

    [Fact]
    public void FailedLoadsBackOffUntilOneSucceeds()
    {
        using var game = Start();

        // The list is filled here and not lazily, so all seven failures happen before the success
        // reported next.
        var waits = Enumerable.Range(0, 7).Select(_ => SecondsToRetry()).ToList();
        _ads.Report(AdEvent.Loaded);

        // The wait doubles from 2 seconds up to a limit of 64, and a successful load sets it back
        // to 2.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64, 2], [.. waits, SecondsToRetry()]);

        double SecondsToRetry()
        {
            var failedAt = App.Clock.Time;
            _ads.Report(AdEvent.LoadFailed);
            // Must be longer than the 64-second limit, or the longest retries would not have
            // happened yet.
            game.Play(70);
            return Math.Round(_ads.LoadTimes[^1] - failedAt);
        }
    }

    [Fact]
    public void AStartWithoutANetworkLeavesAdvertisementsOffUntilTheCheckerFindsOne()
    {
        // Has to be set before Start, because signing in already reads the network status.
        _network.Status = NetStatus.Offline;
        using var game = Start();

        ((AppLovinMaxMediation)Manager.TargetMediation).AddOnlineStateChecker().Forget();
        // An error is not a connection: nothing loads, but the reason goes to the log.
        _network.Status = NetStatus.Error;
        game.Play(3);
        Assert.Empty(_ads.LoadTimes);
        Assert.Contains("captive portal", game.Log);

        _network.Status = NetStatus.NetVerified;
        game.Play(3);
        Assert.Single(_ads.LoadTimes);
    }

    [Fact]
    public void TheLegacyNetworkRationsInterstitialsByPlayTime()
    {
        using var game = Start();
        var legacy = AdNetworkManager.Instance;
        (legacy.InterstitialShowPlayTime, legacy.InterstitialShowStartCount) = (1, 2);

        // With these settings 1.5 seconds of play is too little and 2.5 is enough. Showing one
        // starts the wait anew, while the Test placement is exempt.
        game.Play(1.5f);
        Assert.False(legacy.ShowInterstitial(InterstitalADPlacement.ETC));
        game.Play(1);
        Assert.True(legacy.ShowInterstitial(InterstitalADPlacement.ETC));
        Assert.False(legacy.ShowInterstitial(InterstitalADPlacement.ETC));
        Assert.True(legacy.ShowInterstitial(InterstitalADPlacement.Test));
    }

    private Installation Start()
    {
        var game = new Installation { Replace = services => services.AddSingleton<IAdService>(_ads).AddSingleton<IReachabilityVerifier>(_network) };
        game.SignIn();
        return game;
    }

    private sealed class ScriptedAds : IAdService
    {
        public event Action? Initialized;

        public event Action<AdFormat, AdEvent>? Reported;

        public bool HasOne { get; set; } = true;

        public List<double> LoadTimes { get; } = [];

        public void Report(AdEvent report) => Reported?.Invoke(AdFormat.Rewarded, report);

        /// <summary>
        /// Answers within the call, so initialization is complete as soon as it is requested.
        /// </summary>
        public void Initialize(string sdkKey) => Initialized?.Invoke();

        public void Load(AdFormat format, string unitId) => LoadTimes.Add(App.Clock.Time);

        public bool IsReady(AdFormat format, string unitId) => HasOne;

        /// <summary>
        /// Showing uses up the advertisement, and Load does not bring it back; a test that needs
        /// another must set HasOne.
        /// </summary>
        public void Show(AdFormat format, string unitId) => HasOne = false;
    }

    private sealed class ScriptedNetwork : IReachabilityVerifier
    {
        public event Action<NetStatus>? StatusChanged;

        /// <summary>
        /// Stores the value before raising the event, so a listener that reads Status sees the new
        /// one. The initial value goes straight to the field and raises nothing.
        /// </summary>
        public NetStatus Status
        {
            get;
            set
            {
                field = value;
                StatusChanged?.Invoke(value);
            }
        } = NetStatus.NetVerified;

        public string LastError => "captive portal";
    }
}
