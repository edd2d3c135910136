/*
 * String-table keys for shop texts, resolved when the text is read.
 */
namespace Lanternkeep.Game.Core;

// The shop
public static partial class TextKeys
{
    public const string Resources = "545101";
    public const string Full = "545102";
}
