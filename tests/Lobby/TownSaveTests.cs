/*
 * Checks that the town's save survives a restart, whether the town was at rest, held records that
 * do not fit the board, or was in the middle of an action. The tests set up a board through the
 * game or write records straight into the world data, restart, and then look at cells, bubbles and
 * saved counts. A merge, a chest and a box share one game in the last test, so each step starts
 * from what the one before left.
 */
using Lanternkeep.Game.Lobby;
using static Lanternkeep.Tests.TownPlay;

namespace Lanternkeep.Tests.Lobby;

public sealed class TownSaveTests
{
    [Fact]
    public void A_restart_brings_back_objects_boxes_and_dragged_bubbles_where_they_were()
    {
        using var game = EmptyTown();
        game.Put(Apple, Cell(2, 3));
        game.PutBox(CoinBag, Cell(3, 3), secondsLeft: 600);
        game.Drag(Cell(2, 3), Cell(8, -1));
        game.Drag(Cell(3, 3), Cell(9, -1));
        game.World().CreateBubbleLootFromLobby(Coin);
        game.Restart();
        var spot = game.Bubbles().Single().Host.Position;
        // A bubble that was not dragged returns near the default spot, while the dragged one below
        // must return to its exact place.
        Assert.InRange(Vector2.Distance(spot, TownLayout.DefaultBubbleSpot), 0, 2);

        game.Drag(game.Bubbles().Single().Host.ScreenPosition, game.ScreenPoint(Cell(3, 2)));
        game.Restart();

        Assert.Equal(Apple, game.ObjectAt(8, -1));
        Assert.IsType<MergeObjectDimensionBox>(game.ItemAt(9, -1));
        Assert.InRange(Vector2.Distance(game.Bubbles().Single().Host.Position, TownLayout.CellCenter(3, 2)), 0, 0.01f);
        game.AssertBoardMatchesSave();
    }

    [Fact]
    public void Records_without_a_cell_of_their_own_find_a_place_and_unknown_ones_stay_saved()
    {
        const int Unknown = 1999901;
        using var game = EmptyTown();
        // Coin and Apple both claim 5,1 and the stack's column is off the board. Apple ends at 6,1
        // and not at 4,1, since CoinBag keeps its own cell although its record comes later.
        game.World().UserMergeObjectDatas.AddRange([Record(Coin, 5, 1), Record(Apple, 5, 1), Record(CoinBag, 4, 1), Record(CoinStack, 40, 0)]);
        game.World().UserMergeObjectDatas.Add(Record(Unknown, 2, 2));

        game.Restart();
        Assert.Equal((Coin, CoinBag, Apple, CoinStack), (game.ObjectAt(5, 1), game.ObjectAt(4, 1), game.ObjectAt(6, 1), game.ObjectAt(9, 0)));

        game.FillBoard(Hoard);
        game.World().UserMergeObjectDatas.Add(Record(Apple, 5, 1));
        game.Restart();
        // With no free tile left, the extra apple comes back in a bubble and still counts as
        // saved.
        Assert.Single(game.Bubbles());
        Assert.Equal((2, 1), (game.CountSaved(Apple), game.CountSaved(Unknown)));

        static UserMergeObjectData Record(int id, int col, int row) => new() { objectID = id, col = col, row = row };
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(0.6f)]
    public void Quitting_in_the_middle_of_a_merge_a_chest_or_a_box_neither_loses_nor_doubles(float seconds)
    {
        using var game = EmptyTown(coins: 100, gems: 10);
        // These seven tiles are the row from 2,3 to 8,3, so the drag below joins its two ends.
        // Seven coins make two stacks with one coin left over.
        game.Put(Coin, [.. game.Tiles().Take(7).Select(tile => Cell(tile.col, tile.row))]);
        game.Put(ObjectIds.LockedChest, Cell(2, -2));
        game.PutBox(CoinBag, Cell(9, -2), secondsLeft: 600);

        game.Drag(Cell(8, 3), Cell(2, 3));
        QuitSoon();
        Assert.Equal((2, 1), (game.CountSaved(CoinStack), game.CountSaved(Coin)));

        game.PackChest(ObjectIds.LockedChest, Apple, count: 3);
        game.Tap(Cell(2, -2));
        game.Click("Open");
        QuitSoon();
        Assert.Equal((3, 0), (game.CountSaved(Apple), game.CountSaved(ObjectIds.LockedChest)));

        game.Tap(Cell(9, -2));
        game.Click("Open");
        QuitSoon();
        Assert.Equal((CoinBag, 1), (game.ObjectAt(9, -2), game.CountSaved(CoinBag)));
        Assert.Empty(game.World().UserDimensionDatas);

        void QuitSoon()
        {
            // Zero seconds restarts right after the action; the longer waits let it run on for a
            // while first.
            game.Wait(seconds);
            game.Restart();
            game.AssertBoardMatchesSave();
        }
    }
}
