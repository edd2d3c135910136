/*
 * String-table keys for missed or avoided attacks and absent descriptions.
 */
namespace Lanternkeep.Game.Core;

public static partial class TextKeys
{
    public const string HeroAttackMiss = "521001";
    public const string HeroAttackAvoid = "521002";
    public const string NoDescription = "521003";
}
