/*
 * Shares the UserProfile id with UIHeroScreen, which LobbyInterfaceLayout builds just before it.
 */
namespace Lanternkeep.Game.Screens;

public sealed class UIPlayerProfileScreen(SceneObject host) : UIMenuScreen(host, LobbyMenuScreenID.UserProfile);
