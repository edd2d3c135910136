/*
 * Drives the polled network and pays out what it reports. The constructor starts the network and
 * registers Update, which turns play time into credits, pays the waiting reward and then drains
 * the network's other flags. ShowInterstitial spends credits at once, while ShowRewardAd only
 * stores the callback for a later Update to call.
 */
namespace Lanternkeep.Game.Services;

/// <summary>Polls the legacy network and rations its interstitials by play time. The game itself shows none.</summary>
public sealed class AdNetworkManager
{
    private readonly Clock _clock;
    private float _inGameTime;
    /// <summary>
    /// Holds one reward at a time: a new request replaces a callback that is still waiting.
    /// </summary>
    private Action? _rewardCallback;

    public AdNetworkManager(Application application)
    {
        _clock = application.Clock;
        Network.Init();
        application.Every(0, Update);
    }

    public static AdNetworkManager Instance => App.Get<AdNetworkManager>();

    public IAdNetwork Network { get; } = new AdNetwork_Admob();

    /// <summary>Play time only counts after this local time.</summary>
    public DateTime GameTimeStockStartTime { get; set; }

    /// <summary>The seconds of play that earn one credit.</summary>
    public float InterstitialShowPlayTime { get; set; } = 60;

    /// <summary>The credits that one interstitial uses up.</summary>
    public int InterstitialShowStartCount { get; set; } = 3;

    public int InterstitialTimeCount { get; private set; }

    public RewardADPlacement RewardPlacement { get; private set; } = RewardADPlacement.ETC;

    public InterstitalADPlacement InterstitialPlacement { get; private set; } = InterstitalADPlacement.ETC;

    public bool ShowRewardAd(RewardADPlacement placement, Action rewardCallback)
    {
        (RewardPlacement, _rewardCallback) = (placement, rewardCallback);
        return Network.ShowRewardAd();
    }

    public bool ShowInterstitial(InterstitalADPlacement placement)
    {
        // At the default settings, 3 credits of 60 seconds each mean about 180 seconds of counted
        // play. Test skips this check.
        if (placement != InterstitalADPlacement.Test && InterstitialTimeCount < InterstitialShowStartCount)
            return false;

        InterstitialPlacement = placement;
        if (!Network.ShowInterstitial())
            return false;

        // Test can run with fewer credits than the cost, so 1 - 3 ends at 0.
        InterstitialTimeCount = Math.Max(0, InterstitialTimeCount - InterstitialShowStartCount);
        return true;
    }

    private void Update()
    {
        if (_clock.Now > GameTimeStockStartTime)
            _inGameTime += _clock.DeltaTime;
        if (_inGameTime >= InterstitialShowPlayTime)
        {
            _inGameTime = 0;
            InterstitialTimeCount++;
        }

        // Must come before IsInterstitialWatchingComplete, which takes a flag the reward check
        // needs. The callback is cleared before the call, so a reward that requests another
        // advertisement keeps its new callback.
        if (Network.IsRewardAdWatchingComplete() && _rewardCallback is { } reward)
        {
            _rewardCallback = null;
            reward();
        }

        // Asking clears the flags.
        Network.IsInterstitialWatchingComplete();
        Network.IsBannerClicked();
        Network.Update();
    }
}
