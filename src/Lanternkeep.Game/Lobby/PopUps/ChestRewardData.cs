/*
 * Carries one line of a reward list: a merge object's id and its amount.
 */
namespace Lanternkeep.Game.Lobby;

public sealed record ChestRewardData(int rewardMergeObjectID, int amount);
