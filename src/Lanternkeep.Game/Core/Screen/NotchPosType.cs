/*
 * Tells NotchScreenPosition whether to move down by the top inset or up by the bottom one.
 */
namespace Lanternkeep.Game.Core;

public enum NotchPosType
{
    Top = 0,
    Bottom = 1,
}
