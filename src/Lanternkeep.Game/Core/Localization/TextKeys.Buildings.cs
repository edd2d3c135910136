/*
 * String-table keys for building texts; each needs a matching row.
 */
namespace Lanternkeep.Game.Core;

// The town's buildings
public static partial class TextKeys
{
    public const string Requires = "535001";
    public const string Go = "535002";
    public const string Provides = "535003";
}
