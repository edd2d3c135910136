/*
 * Names the scenes for App.Scenes.Load, which LoadingScene calls with Game or Lobby.
 */
namespace Lanternkeep.Game.Core;

public static class SceneNames
{
    public const string Init = "InitScene";
    public const string Lobby = "Lobby";
    public const string Loading = "LoadingScene";
    public const string Game = "Game";
}
