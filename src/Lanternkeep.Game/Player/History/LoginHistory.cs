/*
 * Records a login with the common history fields alone.
 */
namespace Lanternkeep.Game.Player;

public sealed class LoginHistory : DBData;
