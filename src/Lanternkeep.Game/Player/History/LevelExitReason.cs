namespace Lanternkeep.Game.Player;

/// <summary>Why a level was left, stored by name.</summary>
public enum LevelExitReason
{
    SUCCESS = 0,
    FAIL = 1,
    QUIT = 2,
    NO_ENERGY = 3,
}
