namespace Lanternkeep.Game.Design;

/// <summary>The kind of a hero chain.</summary>
public enum HERO_CHAIN_TYPE
{
    BASIC_HERO = 0,
}
