using Lanternkeep.Game.Battle;

namespace Lanternkeep.Tests;

/// <summary>Ways into a battle, and single moves on its board.</summary>
public static class BattlePlay
{
    extension(TestGame game)
    {
        public BoardManager Board => game.Get<BoardManager>();
        public GameManager Battle => game.Get<GameManager>();
        public GameLobbySceneConnector Connector => game.Get<GameLobbySceneConnector>();

        /// <summary>A player who is past the tutorial, at the first move of a level.</summary>
        public static TestGame InBattle(int level = 1, TestGameOptions? options = null)
        {
            var started = TestGame.InLobby((options ?? new()) with
            {
                Prepare = fresh =>
                {
                    foreach (var step in Enum.GetValues<TutorialType>())
                        fresh.Get<UserCommonDataContainer>().SaveTutorialHistory(step);
                    options?.Prepare?.Invoke(fresh);
                },
            });
            started.StartBattle(level);
            return started;
        }

        public void StartBattle(int level) =>
            game.StartBattle(game.Get<SpecLevelDataContainer>().GetSpecLevel(level) ?? throw new PlayException($"There is no level {level}."));

        /// <summary>Goes into a level from wherever the game is, paying for it in energy.</summary>
        public void StartBattle(SpecLevel level)
        {
            game.Connector.CurrentLevelSpec = level;
            if (!game.Connector.LevelStart())
                throw new PlayException("The level did not start.");
            game.WaitForScene(SceneNames.Game);
        }

        public Vector2 PointOf(TileData cell) => game.Board.GetTile(cell).Host.ScreenPosition;

        /// <summary>Drags through the cells and lets go; a single cell is a tap.</summary>
        public void Chain(params IEnumerable<TileData> cells) => game.Drag([.. cells.Select(game.PointOf)]);

        /// <summary>Waits until the player may move again or the level is over.</summary>
        public void WaitForTurn() => game.WaitUntil(() => game.Battle.IsWin is not null || game.Get<TurnManager>().CanTurnStart, timeout: 60);
    }
}
