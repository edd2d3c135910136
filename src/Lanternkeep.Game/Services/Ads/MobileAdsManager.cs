using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Game.Services;

/// <summary>The game's door to advertisements. It forwards each request to the mediation chosen at start-up.</summary>
public sealed class MobileAdsManager(IServiceProvider services)
{
    public static MobileAdsManager Instance => App.Get<MobileAdsManager>();

    public AbstractAdsMediation TargetMediation { get; private set; } = new();

    public void InitAD(MEDIATION_TYPE mediationType)
    {
        if (mediationType == MEDIATION_TYPE.APPLOVIN_MAX)
            TargetMediation = ActivatorUtilities.CreateInstance<AppLovinMaxMediation>(services);
        TargetMediation.InitAD();
    }

    public bool IsAvailable() => TargetMediation.IsAvailable();

    /// <summary>When the answer is no, asking has also started a load.</summary>
    public bool IsReadyRewardAD() => TargetMediation.IsReadyRewardAD();

    /// <summary>Calls back exactly once: with true when the reward is earned, with false when it is not.</summary>
    public void ShowReward(Enum_AD_Type adType, Action<bool> resutlCallback) => TargetMediation.ShowReward(adType, resutlCallback);

    public void ShowInterstitial(Action onComplete) => TargetMediation.ShowInterstitial(onComplete);
}
