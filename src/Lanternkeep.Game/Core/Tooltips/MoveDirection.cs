/*
 * Direction in which a DriftingToolTip drifts before hiding; None keeps it in place.
 */
namespace Lanternkeep.Game.Core;

public enum MoveDirection
{
    None = 0,
    Right = 1,
    Left = 2,
    Up = 3,
    Down = 4,
}
