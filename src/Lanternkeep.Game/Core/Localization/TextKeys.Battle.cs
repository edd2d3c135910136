/*
 * Keys into the string table for battle announcements, not displayable text.
 */
namespace Lanternkeep.Game.Core;

public static partial class TextKeys
{
    public const string BossApproaches = "520001";
    public const string MoreMonsters = "520002";
    public const string Boss = "520003";
}
