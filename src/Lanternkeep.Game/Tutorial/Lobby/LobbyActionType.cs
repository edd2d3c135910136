/*
 * Kinds of board action that a LobbyActionTutorial can allow the player.
 */
namespace Lanternkeep.Game.Tutorial;

public enum LobbyActionType
{
    Obtain,
    Move,
}
