/*
 * Labels a legacy reward request; AdNetworkManager keeps the latest one in RewardPlacement.
 */
namespace Lanternkeep.Game.Services;

public enum RewardADPlacement
{
    ETC,
}
