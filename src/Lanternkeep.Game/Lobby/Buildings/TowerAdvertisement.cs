namespace Lanternkeep.Game.Lobby;

/// <summary>Shows and reports a tower's rewarded advertisement, for the button over the tower and the one in its popup.</summary>
public sealed class TowerAdvertisement(
    MobileAdsManager ads, AppEventManager analytics, FireBaseDBFunction history, UserCommonDataContainer player)
{
    /// <summary>False, after an alert, when none is ready.</summary>
    /// <param name="rewardName">What analytics call the reward.</param>
    /// <param name="onFinished">Told whether the reward was earned.</param>
    public bool TryShow(BuildingData tower, Enum_AD_Type adType, string rewardName, Action<bool> onFinished)
    {
        if (!ads.IsReadyRewardAD())
        {
            LobbyPopUpHelper.ShowAlert(TextKeys.AdNotReady);
            return false;
        }

        ads.ShowReward(adType, isEarned =>
        {
            if (isEarned)
                Report(tower, adType, rewardName);
            onFinished(isEarned);
        });
        return true;
    }

    private void Report(BuildingData tower, Enum_AD_Type adType, string rewardName)
    {
        var source = tower.buildingUniqueID == BuildingIds.TowerA ? ADRewardSource.WatchtowerA : ADRewardSource.WatchtowerB;
        analytics.SendRewardADWatchingCompleted(
            source, player.GetCoin(), player.GetMeal(), player.GetEnergy(), player.GetGem(), rewardName, "Gemstone");
        AppEventCommonParameters.AddShowRewardAdCount();
        history.SaveADViewHistory(adType);
    }
}
