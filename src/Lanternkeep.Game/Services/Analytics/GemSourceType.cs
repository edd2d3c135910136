/*
 * Tells how gems were gained; AppEventTexts.Of puts it into words.
 */
namespace Lanternkeep.Game.Services;

public enum GemSourceType
{
    Free = 0,
    Purchase = 1,
    MergeObject = 2,
    ETC = 3,
}
