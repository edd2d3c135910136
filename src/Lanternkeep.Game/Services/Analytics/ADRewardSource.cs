/*
 * Tells which offer a reward advertisement served, sent as the PLACEMENT text.
 */
namespace Lanternkeep.Game.Services;

public enum ADRewardSource
{
    WatchtowerA = 0,
    WatchtowerB = 1,
    FreeSummonSkill = 2,
    ETC = 3,
}
