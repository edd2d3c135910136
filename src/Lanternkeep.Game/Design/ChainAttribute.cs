namespace Lanternkeep.Game.Design;

/// <summary>The element of heroes, monsters and skills. The codes 1 to 5 are also the block colours.</summary>
public enum ChainAttribute
{
    NONE = 0,
    FIRE = 1,
    DARKNESS = 2,
    LIGHT = 3,
    NATURE = 4,
    ICE = 5,
    Gray = 6,
}
