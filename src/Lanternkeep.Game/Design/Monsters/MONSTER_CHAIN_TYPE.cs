namespace Lanternkeep.Game.Design;

/// <summary>Whether a monster chain is rank and file or a boss.</summary>
public enum MONSTER_CHAIN_TYPE
{
    NORMAL_MONSTER = 0,
    NORMAL_BOSS = 1,
}
