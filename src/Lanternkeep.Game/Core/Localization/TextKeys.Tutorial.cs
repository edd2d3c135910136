/*
 * Adds two more tutorial hint keys to the shared partial class.
 */
namespace Lanternkeep.Game.Core;

// The town tutorial
public static partial class TextKeys
{
    public const string HintTapMine = "560041";
    public const string HintFirstSummon = "560042";
}
