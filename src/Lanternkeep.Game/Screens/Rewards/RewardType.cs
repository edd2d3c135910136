/*
 * Names the kinds of reward; Gem to Energy_Time must keep the order of CurrencyType, because
 * RewardData converts between the two by a constant offset.
 */
namespace Lanternkeep.Game.Screens;

public enum RewardType
{
    None = 0,
    MergeObject = 1,
    Gem = 2,
    Coin = 3,
    Food = 4,
    Energy = 5,
    Energy_Time = 6,
}
