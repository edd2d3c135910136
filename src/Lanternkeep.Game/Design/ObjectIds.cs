/*
 * Holds design ids as compile-time constants, which the gem store compares with bonus ids and the
 * board container draws from for test objects.
 */
namespace Lanternkeep.Game.Design;

/// <summary>The merge-world objects that the code names.</summary>
public static class ObjectIds
{
    public const int Gem = 1110001;
    public const int Coin = 1110101;
    public const int Food = 1110201;
    public const int Energy = 1110301;
    public const int CommonChest = 1120101;
    public const int LockedChest = 1120201;
    public const int PayedChest = 1125001;
    public const int DimensionBox = 1190001;
    public const int SkillCard = 1500001;
}
