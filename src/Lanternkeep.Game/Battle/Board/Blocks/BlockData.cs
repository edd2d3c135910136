namespace Lanternkeep.Game.Battle;

/// <summary>A block's cell, its colour code from 1 to 5 and its hit points.</summary>
public readonly record struct BlockData(int col, int row, int code, int hp = 1)
{
    public const int FirstCode = (int)ChainAttribute.FIRE;
    public const int LastCode = (int)ChainAttribute.ICE;

    public ChainAttribute ChainAttribute => (ChainAttribute)code;
}
