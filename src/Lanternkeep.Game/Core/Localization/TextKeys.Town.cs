/*
 * String-table keys for the town board's boxes, chests and loot bubbles.
 */
namespace Lanternkeep.Game.Core;

// The town board
public static partial class TextKeys
{
    /// <summary>
    /// This pair lies outside the 530 range; renumbering it would miss its rows.
    /// </summary>
    public const string DimensionBox = "101035";
    public const string DimensionBoxDescription = "102035";
    public const string LootBubble = "530001";
    public const string LootBubbleDescription = "530002";
    public const string GemChestDescription = "530003";
    public const string TreasureChest = "530004";
}
