namespace Lanternkeep.Game.Services;

/// <summary>A network with no service behind it: it accepts every request and only keeps track of what was closed.</summary>
public sealed class AdNetwork_Admob : IAdNetwork
{
    private bool _isAdWatchEnd;
    private bool _isRewardComplete;

    public bool IsRewardLoad => false;

    public void Init() { }

    public void ShowBannerAd() { }

    public void HideBannerAd() { }

    public void Update() { }

    public bool ShowInterstitial() => true;

    public bool ShowRewardAd() => true;

    public bool IsBannerClicked() => false;

    public void HandleInterstitialClosed() => _isAdWatchEnd = _isRewardComplete = true;

    public bool IsRewardAdWatchingComplete() => _isRewardComplete && Take(ref _isAdWatchEnd) && Take(ref _isRewardComplete);

    public bool IsInterstitialWatchingComplete() => Take(ref _isAdWatchEnd);

    private static bool Take(ref bool flag)
    {
        var wasSet = flag;
        flag = false;
        return wasSet;
    }
}
