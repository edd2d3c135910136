using Lanternkeep.Game.Battle;

namespace Lanternkeep.Tests;

/// <summary>Ways into a battle, and single moves on its board.</summary>
public static class BattlePlay
{
    /// <summary>Cells written as column and row digits, as in "04 14 23".</summary>
    public static TileData[] Cells(string cells) =>
        [.. cells.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(cell => new TileData(cell[0] - '0', cell[1] - '0'))];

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

        public void StartBattle(int level) => game.StartBattle(
            game.Get<SpecLevelDataContainer>().GetSpecLevel(level) ?? throw new PlayException($"There is no level {level}."));

        /// <summary>Goes into a level from wherever the game is, paying for it in energy.</summary>
        public void StartBattle(SpecLevel level)
        {
            game.Connector.CurrentLevelSpec = level;
            if (!game.Connector.LevelStart())
                throw new PlayException("The level did not start.");
            game.WaitForScene(SceneNames.Game);
        }

        /// <summary>Gives the player new cards of these skills as their whole deck, for the next battle.</summary>
        public void EquipDeck(params IReadOnlyList<int> skillIds)
        {
            var skills = game.Get<UserSkillDataContainer>();
            for (var slot = 0; slot < UserSkillDataContainer.DeckSize; slot++)
            {
                if (skills.GetMyDeckSkills()[slot] is { } card)
                    skills.RemoveOnDeck(card.uniqueID, slot);
            }

            for (var slot = 0; slot < skillIds.Count; slot++)
                skills.AddOnDeck(skills.AddNewSkill(skillIds[slot]).uniqueID, slot);
        }

        /// <inheritdoc cref="BattlePlayer.PlayToResult"/>
        public BattleOutcome PlayBattle(MoveChooser? moves = null) => new BattlePlayer(game, moves).PlayToResult();

        /// <summary>Lays out the rows from the top. A digit is a block's code; the other cells make no chain and are not fire.</summary>
        public void ArrangeBoard(params string[] rows)
        {
            foreach (var tile in game.Board.Tiles)
            {
                var sign = rows.ElementAtOrDefault(GameDefine.MAX_ROW - 1 - tile.Row)?.ElementAtOrDefault(tile.Col) ?? '.';
                var code = char.IsDigit(sign) ? sign - '0' : 2 + tile.Col % 2 + tile.Row % 2 * 2;
                tile.GetConnectedBlock()?.RemoveForce();
                game.Board.PlaceBlock(BlockFactory.Instance.GetBlockByCode(tile.Col, tile.Row, code), tile);
            }
        }

        public BlockBomb PlaceBomb(TileData cell, int points, ChainAttribute element = ChainAttribute.FIRE)
        {
            var bomb = BlockFactory.Instance.GetBlockBomb(cell.col, cell.row, (int)element);
            bomb.SetHP(points);
            game.Board.GetTile(cell).GetConnectedBlock()?.RemoveForce();
            game.Board.PlaceBlock(bomb, game.Board.GetTile(cell));
            return bomb;
        }

        public Vector2 PointOf(TileData cell) => game.Board.GetTile(cell).Host.ScreenPosition;

        /// <summary>Drags through the cells and lets go; a single cell is a tap.</summary>
        public void Chain(params IEnumerable<TileData> cells) => game.Drag([.. cells.Select(game.PointOf)]);

        /// <summary>Waits until the player may move again or the level is over.</summary>
        public void WaitForTurn()
        {
            game.WaitUntil(() => game.Battle.IsWin is not null || game.Get<TurnManager>().CanTurnStart, timeout: 60);
            game.WaitUntil(() => !game.Shows<PopUpNextBattlePhaseAlert>());
        }
    }
}
