/*
 * Tells what gems were spent on, which decides the texts in SendGemstoneSpent.
 */
namespace Lanternkeep.Game.Services;

public enum GemSpentType
{
    Coin = 0,
    Food = 1,
    Energy = 2,
    ResourceShop = 3,
    PayedChest = 4,
    DimensionPot = 5,
    SpellSummon = 6,
    ETC = 7,
}
