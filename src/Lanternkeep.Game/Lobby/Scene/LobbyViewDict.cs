/*
 * Maps each main view to the component that shows and hides it.
 */
namespace Lanternkeep.Game.Lobby;

public sealed class LobbyViewDict : SerializableDictionary<LobbyManager.EMainView, LobbyViewBase>;
