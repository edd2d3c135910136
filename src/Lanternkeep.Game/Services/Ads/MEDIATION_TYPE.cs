/*
 * Picks the mediation in MobileAdsManager.InitAD, where only APPLOVIN_MAX replaces the default.
 */
namespace Lanternkeep.Game.Services;

public enum MEDIATION_TYPE
{
    ADMOB = 0,
    APPLOVIN_MAX = 1,
}
