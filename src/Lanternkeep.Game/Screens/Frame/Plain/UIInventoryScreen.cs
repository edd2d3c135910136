/*
 * Gives UIMenuScreen the Inventory id and adds no behaviour of its own.
 */
namespace Lanternkeep.Game.Screens;

public sealed class UIInventoryScreen(SceneObject host) : UIMenuScreen(host, LobbyMenuScreenID.Inventory);
