/*
 * Picks the template and the stock in BlockFactory's table.
 */
namespace Lanternkeep.Game.Battle;

public enum BlockType
{
    General = 0,
    Bomb = 1,
}
