/*
 * Gives UIMenuScreen the Message id and adds no behaviour of its own.
 */
namespace Lanternkeep.Game.Screens;

public sealed class UIMessageScreen(SceneObject host) : UIMenuScreen(host, LobbyMenuScreenID.Message);
