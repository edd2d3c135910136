namespace Lanternkeep.Game.Services;

/// <summary>An advertisement network that is polled every frame, as they were before the mediation.</summary>
public interface IAdNetwork
{
    void Init();

    void ShowBannerAd();

    void HideBannerAd();

    bool ShowInterstitial();

    bool ShowRewardAd();

    /// <summary>True once for each advertisement that paid out.</summary>
    bool IsRewardAdWatchingComplete();

    /// <summary>True once for each advertisement that was closed.</summary>
    bool IsInterstitialWatchingComplete();

    bool IsBannerClicked();

    void Update();
}
