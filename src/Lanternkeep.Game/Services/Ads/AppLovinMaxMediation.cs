using Lanternkeep.Platform;

namespace Lanternkeep.Game.Services;

/// <summary>Drives the advertisement service: starts it, and keeps a rewarded advertisement loaded from then on.</summary>
public sealed class AppLovinMaxMediation(
    Application application,
    IAdService ads,
    IReachabilityVerifier reachability,
    GameSettings settings) : AbstractAdsMediation
{
    private const float OnlineCheckSeconds = 1;

    private readonly AdUnit _rewarded = new(application, ads, AdFormat.Rewarded, settings.RewardedAdUnitId);
    private readonly AdUnit _interstitial = new(application, ads, AdFormat.Interstitial, unitId: "");
    private bool _isStarted;

    public bool IsInit { get; private set; }

    /// <summary>Without any network, advertisements stay off.</summary>
    public override void InitAD()
    {
        if (_isStarted || reachability.Status == NetStatus.Offline)
            return;

        _isStarted = true;
        ads.Initialized += OnInitialized;
        ads.Initialize(settings.AdsSdkKey);
    }

    /// <summary>Starts the service as soon as the network is verified, for a run that began without one.</summary>
    public async Task AddOnlineStateChecker()
    {
        while (!IsInit && !InternetVerifierManager.IsVerifiedNetwork)
            await application.Delay(OnlineCheckSeconds);
        InitAD();
    }

    public override bool IsAvailable() => IsInit && _rewarded.IsLoaded;

    public override bool IsReadyRewardAD() => _rewarded.IsReadyElseLoad();

    public override void ShowReward(Enum_AD_Type adType, Action<bool> resutlCallback) => _rewarded.Show(resutlCallback);

    public void InitializeInterstitialAds() => _interstitial.Start();

    public override void ShowInterstitial(Action onComplete) => _interstitial.Show(_ => onComplete());

    private void OnInitialized()
    {
        application.Log.Info("The advertisement service is initialised.");
        _rewarded.Start();
        IsInit = true;
    }
}
