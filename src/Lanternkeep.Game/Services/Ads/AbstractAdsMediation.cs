namespace Lanternkeep.Game.Services;

/// <summary>A way of getting advertisements. The base has none to offer.</summary>
public class AbstractAdsMediation
{
    public virtual void InitAD()
    {
    }

    public virtual bool IsAvailable() => false;

    public virtual bool IsReadyRewardAD() => false;

    public virtual void ShowReward(Enum_AD_Type adType, Action<bool> resutlCallback) => resutlCallback(false);

    public virtual void ShowInterstitial(Action onComplete) => onComplete();
}
