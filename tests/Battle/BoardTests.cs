/*
 * Plays moves on the board of a running battle and checks which tiles are selected, emptied and
 * refilled, and when the turn ends. Boards are drawn as strings from row 4 down to row 0, and a
 * cell is written as column then row, so "04" is the first character of the first string. A case
 * arranges the board, adds any bombs, plays through the shared game, and then waits either a
 * fraction of a second, to see the board in mid-turn, or for the whole turn, to see it settled.
 * Bombs are placed after arranging, because arranging replaces what lies on the board.
 */
using Lanternkeep.Game.Battle;
using static Lanternkeep.Tests.BattlePlay;

namespace Lanternkeep.Tests.Battle;

public sealed class BoardTests : IDisposable
{
    // A late level, whose monsters outlast any single move.
    private readonly TestGame _game = TestGame.InBattle(level: 20);

    private bool IsTurnRunning => !_game.Battle.IsTurnComplete;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("04 13 24", "04 13 24")] // Diagonal steps slip past the fire blocks beside them.
    [InlineData("04 34", "04 14 24 34")] // A flick takes every tile that it crosses.
    [InlineData("04 14 24 14", "04 14")]
    [InlineData("04 14 13 04", "04")]
    [InlineData("04 14 13 03 04", "04 14 13 03")] // Four tiles cannot close on their start.
    [InlineData("24 34 44 54", "24 34")] // Another colour is refused, and so is the fire block beyond it.
    [InlineData("34 44 33 23", "34 23")]
    public void DraggingBuildsAChainOfTouchingBlocksOfOneColour(string path, string chain)
    {
        _game.ArrangeBoard("1111.1", "111");

        // The press is not released, so the assertions see the selection in mid-drag. The loop
        // begins on the pressed cell again, which must leave the chain at that one tile.
        _game.Press(_game.PointOf(Cells(path)[0]));
        foreach (var cell in Cells(path))
            _game.MoveTo(_game.PointOf(cell));

        // Order counts as well as content. Path 04 14 24 14 steps back by one and drops 24, while
        // 04 14 13 04 closes a triangle and drops all but its start.
        Assert.Equal(Cells(chain), _game.Board.SelectedTiles.Select(tile => tile.GetData()));
        Assert.Equal(Cells(chain).Length - 1, _game.FindAll<BlockLine>().Count());
        // Blocks of the dragged colour stay bright even where the chain cannot reach them, such as
        // 54 beyond the gap.
        Assert.All(_game.FindAll<Block>(), block => Assert.Equal(block.GetData().code != 1, block.IsGreyed));
    }

    [Fact]
    public void TwoBlocksAreNoMove()
    {
        _game.ArrangeBoard("111");

        _game.Chain(Cells("04 14"));

        // Letting go of two tiles starts no turn, and it must also clear what the drag drew: the
        // line and the grey.
        Assert.False(IsTurnRunning);
        Assert.False(_game.Shows<BlockLine>());
        Assert.DoesNotContain(_game.FindAll<Block>(), block => block.IsGreyed);
    }

    [Fact]
    public void AChainFiresAndTheBlocksBelowRiseOnceItsTilesUnlock()
    {
        _game.ArrangeBoard("1...111", "1", "1");
        // This block lies under rows 2 to 4, which the chain empties, so it has to climb three
        // rows, from 1 to 4.
        var below = _game.Board.GetTile(0, 1).GetConnectedBlock();

        _game.Chain(Cells("04 03 02"));
        Assert.Equal(3, _game.FindAll<BlockBullet>().Count());
        _game.Wait(0.3f);
        // At 0.3 seconds the fired blocks are gone and none has risen yet, so just the chain's
        // tiles are empty.
        Assert.Equal(Cells("02 03 04"), EmptyCells());

        _game.Chain(Cells("64 63"));
        Assert.Empty(_game.Board.SelectedTiles);

        _game.WaitForTurn();
        Assert.Same(below, _game.Board.GetTile(0, 4).GetConnectedBlock());
        // A tile without a block fails here too, since its right-hand side is null, so the board
        // is shown to be full as well as at rest.
        Assert.All(_game.Board.Tiles, tile => Assert.Equal(tile.Host.Position, tile.GetConnectedBlock()?.Host.Position));
    }

    [Theory]
    [InlineData("00 10 20 30 40", 1, "00 10 20 30 41 50")]
    [InlineData("00 10 20 30 40 50 60", 2, "00 10 20 30 40 50 61 62")]
    public void ALongChainEndsInABombThatBlastsOnceForFree(string chain, int points, string emptied)
    {
        _game.ArrangeBoard("", "", "", "", "1111111");

        _game.Chain(Cells(chain));
        var bomb = _game.Find<BlockBomb>();
        Assert.Equal(Cells(chain).Length, _game.FindAll<BlockBullet>().Count());
        _game.Wait(0.3f);
        // The bomb stands on the chain's last tile, which is therefore not empty. Five tiles put
        // it on 40, where it blasts 41 and 50; seven put it on 60 with two points, where it
        // reaches 61 and 62.
        Assert.Equal(Cells(emptied), EmptyCells());

        _game.WaitForTurn();
        // The points are still whole, so the first blast cost none. The row is left out because
        // the bomb rises into the tile that it emptied above itself.
        Assert.Equal((Cells(chain)[^1].col, 1, points), (bomb.GetData().col, bomb.GetData().code, bomb.GetData().hp));
    }

    [Theory]
    [InlineData(1, "22 31 33 42")]
    [InlineData(3, "12 22 30 31 33 34 42 52")]
    public void ATappedBombSpendsAPointOnItsBlast(int points, string emptied)
    {
        var bomb = _game.PlaceBomb(new(3, 2), points);

        _game.Chain(Cells("32"));
        _game.Wait(0.3f);
        // The bomb's own tile, 32, is not among the empty ones yet, even when this blast took its
        // last point.
        Assert.Equal(Cells(emptied), EmptyCells());

        _game.WaitForTurn();
        Assert.Equal((points - 1, points > 1), (bomb.GetData().hp, bomb.IsAlive));
        Assert.True(_game.Board.IsSettled);
    }

    [Fact]
    public void ABlastedBombWarnsAndThenRaisesTheComboForTheRestOfTheTurn()
    {
        _game.PlaceBomb(new(0, 4), points: 1);
        _game.PlaceBomb(new(1, 4), points: 1);

        _game.Chain(Cells("04"));
        // The first blast hits the neighbour on 14, which holds back: no combo text yet at 1.3
        // seconds, but one by 1.5.
        _game.Wait(1.3f);
        Assert.False(_game.Shows<UIFXComboTextEffect>());
        _game.Wait(0.2f);
        Assert.True(_game.ShowsText("Power ×1.1"));

        _game.WaitForTurn();
        Assert.False(_game.Shows<UIFXComboTextEffect>());
        Assert.False(_game.Shows<BlockBomb>());
    }

    [Fact]
    public void TheTurnWaitsForANewBombThatABombOfItsOwnChainSetOff()
    {
        _game.ArrangeBoard("11111");
        // The chain runs through this bomb on 34 and makes a new one on its fifth tile, 44, within
        // reach of the blast.
        _game.PlaceBomb(new(3, 4), points: 1);

        _game.Chain(Cells("04 14 24 34 44"));
        _game.WaitUntil(_game.Shows<UIFXComboTextEffect>);
        Assert.True(IsTurnRunning);

        _game.WaitForTurn();
        Assert.False(_game.Shows<BlockBomb>());
    }

    [Fact]
    public void NeitherAChainNorABombPlaysWhileTurnsAreLocked()
    {
        _game.ArrangeBoard("111");
        var bomb = _game.PlaceBomb(new(6, 0), points: 1);
        _game.Get<TurnManager>().TurnLock(true);

        _game.Chain(Cells("04 14 24"));
        _game.Chain(Cells("60"));

        Assert.False(IsTurnRunning);
        Assert.Equal(1, bomb.GetData().hp);
    }

    [Fact]
    public void OnlyABoardWithoutChainOrBombIsShuffled()
    {
        var checker = _game.Get<ShuffleAndHintChecker>();
        _game.ArrangeBoard();
        var bomb = _game.PlaceBomb(new(0, 0), points: 1);
        // The result check is what shuffles. This board offers no chain, so the bomb alone holds
        // the shuffle back.
        _game.Battle.CheckGameResult();
        Assert.True(bomb.IsAlive);

        _game.ArrangeBoard();
        Assert.True(checker.CheckShuffle());
        _game.Battle.CheckGameResult();
        Assert.False(checker.CheckShuffle());
        Assert.Equal(BoardRules.Cells.Count, _game.FindAll<Block>().Count());
    }

    /// <summary>
    /// Follows the order of the board's tiles, column by column with the row rising in each, so
    /// expected cells must be listed that way: 41 before 50.
    /// </summary>
    private IEnumerable<TileData> EmptyCells() => _game.Board.Tiles.Where(tile => tile.IsEmpty).Select(tile => tile.GetData());
}
