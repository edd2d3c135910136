namespace Lanternkeep.Game.Screens;

/// <summary>Shares its id with <see cref="UIPlayerProfileScreen"/>; whichever is registered later is the one shown.</summary>
public sealed class UIHeroScreen(SceneObject host) : UIMenuScreen(host, LobbyMenuScreenID.UserProfile);
