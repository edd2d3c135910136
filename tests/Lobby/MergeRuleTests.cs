/*
 * Pins down the rules of merging on the town's board: which objects join, how many results they
 * give, and how a result can merge again as a combo. A test lays objects on chosen cells, drags
 * one onto another cell and waits, because results and combos appear some time after the drop.
 * Some act within that delay, by picking up a result, opening a popup or filling the board, to
 * check that the pending step copes.
 */
using static Lanternkeep.Tests.TownPlay;

namespace Lanternkeep.Tests.Lobby;

public sealed class MergeRuleTests
{
    /// <summary>
    /// Three objects make one result, and two left over count as a full group, while a single one
    /// comes back. So 5 gives 2 and 0 back, and 7 gives 2 and 1 back.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 0)]
    [InlineData(4, 1, 1)]
    [InlineData(5, 2, 0)]
    [InlineData(6, 2, 0)]
    [InlineData(7, 2, 1)]
    [InlineData(8, 3, 0)]
    [InlineData(9, 3, 0)]
    [InlineData(10, 3, 1)]
    [InlineData(11, 4, 0)]
    public void A_merge_yields_by_the_size_of_its_group(int merged, int results, int returned)
    {
        using var game = EmptyTown();
        // One coin fewer is laid, since the dragged coin completes the group.
        foreach (var tile in game.Tiles().Take(merged - 1))
            game.Put(Coin, Cell(tile.col, tile.row));
        game.Put(Coin, Cell(9, -2));

        game.Drag(Cell(9, -2), Cell(2, 3));
        game.Wait(2);

        Assert.Equal(CoinStack, game.ObjectAt(2, 3));
        Assert.Equal((results, returned), (game.CountOnBoard(CoinStack), game.CountOnBoard(Coin)));
        game.AssertBoardMatchesSave();
    }

    [Fact]
    public void Only_side_by_side_objects_join_and_the_dragged_objects_own_tile_is_no_bridge()
    {
        using var game = EmptyTown();
        game.Put(Coin, Cell(4, 1), Cell(5, 1), Cell(6, 1), Cell(3, 2));

        game.Drag(Cell(5, 1), Cell(4, 1));
        game.Wait(2);

        Assert.Equal(4, game.CountOnBoard(Coin));
        // The dragged coin leaves (5, 1) empty, which cuts off (6, 1), and (3, 2) touches (4, 1)
        // at a corner only. That leaves two coins, too few to merge, so the coin that lay on (4,
        // 1) is pushed to (3, 1).
        Assert.Equal(Coin, game.ObjectAt(3, 1));
        Assert.Null(game.ObjectAt(5, 1));
    }

    [Fact]
    public void A_drag_highlights_the_group_and_the_merge_pushes_a_stranger_aside()
    {
        using var game = EmptyTown();
        game.Put(Coin, Cell(4, 1), Cell(6, 1), Cell(9, 3));
        game.Put(Apple, Cell(5, 1));

        game.PickUp(Cell(9, 3));
        game.CarryTo(Cell(5, 1));
        Assert.Equal([Cell(4, 1), Cell(5, 1), Cell(6, 1)], game.FocusedCells());
        game.LetGo();
        game.Wait(1);

        // The apple is no part of the group and moves to (4, 1), which the merged coin has just
        // freed.
        Assert.Equal((CoinStack, Apple), (game.ObjectAt(5, 1), game.ObjectAt(4, 1)));
        Assert.Empty(game.FocusedCells());
    }

    [Fact]
    public void The_last_of_a_chain_never_merges()
    {
        using var game = EmptyTown();
        game.Put(Hoard, Cell(4, 1), Cell(6, 1), Cell(9, 3));

        game.Drag(Cell(9, 3), Cell(5, 1));
        game.Wait(1);

        Assert.Equal(3, game.CountOnBoard(Hoard));
    }

    [Fact]
    public void A_result_that_touches_two_of_its_kind_merges_again_and_again()
    {
        using var game = EmptyTown();
        game.Put(Coin, Cell(4, 1), Cell(3, 1), Cell(9, 3));
        game.Put(CoinStack, Cell(6, 1), Cell(7, 1));
        game.Put(CoinBag, Cell(5, 0), Cell(5, -1));

        game.Drag(Cell(9, 3), Cell(5, 1));
        game.Wait(1);
        // After one second the first merge is done and its stack lies beside the other two, but
        // the combo has not yet begun.
        Assert.Equal(3, game.CountOnBoard(CoinStack));
        game.Wait(3);

        // Three coins make a stack, three stacks a bag and three bags the object after it, so a
        // single record remains.
        Assert.Equal([CoinBag + 1], game.World().UserMergeObjectDatas.Select(record => record.objectID));
    }

    [Fact]
    public void The_second_result_of_a_merge_makes_no_combo()
    {
        using var game = EmptyTown();
        // Five coins give two stacks, on (5, 1) and (4, 1). With the one on (6, 1) that makes
        // three in a row, yet they stay apart because a second result does not count towards a
        // combo.
        game.Put(Coin, Cell(4, 1), Cell(3, 1), Cell(2, 1), Cell(2, 2), Cell(9, 3));
        game.Put(CoinStack, Cell(6, 1));

        game.Drag(Cell(9, 3), Cell(5, 1));
        game.Wait(3);

        Assert.Equal((CoinStack, 3), (game.ObjectAt(4, 1), game.CountOnBoard(CoinStack)));
    }

    [Fact]
    public void A_combo_leaves_a_result_that_the_player_has_picked_up()
    {
        using var game = EmptyTown();
        game.Put(Coin, Cell(4, 1), Cell(3, 1), Cell(9, 3));
        game.Put(CoinStack, Cell(6, 1), Cell(7, 1));
        game.Drag(Cell(9, 3), Cell(5, 1));
        // Long enough for the first result to appear, and short enough that its combo is still to
        // come.
        game.Wait(0.5f);

        game.PickUp(Cell(5, 1));
        game.Wait(2);
        game.CarryTo(Cell(2, -2));
        game.LetGo();

        Assert.Equal((CoinStack, 3), (game.ObjectAt(2, -2), game.CountOnBoard(CoinStack)));
    }

    [Fact]
    public void A_combo_leaves_a_card_whose_popup_is_open()
    {
        const int card = 1500001;
        using var game = EmptyTown();
        var better = game.SpecOf(card).mergeResult;
        game.Put(card, Cell(2, 1), Cell(5, 1), Cell(6, 1));
        game.Put(better, Cell(4, 2), Cell(4, 3));

        game.Drag(Cell(2, 1), Cell(4, 1));
        // The result would join (4, 2) and (4, 3), but the open popup belongs to (4, 2), so the
        // combo has to let it be.
        game.Tap(Cell(4, 2));
        game.Wait(3);

        Assert.Equal((better, better), (game.ObjectAt(4, 1), game.ObjectAt(4, 2)));
    }

    [Fact]
    public void Results_that_find_the_board_filled_meanwhile_float_in_a_bubble()
    {
        using var game = EmptyTown();
        game.Put(Coin, [.. game.Tiles().Take(7).Select(tile => Cell(tile.col, tile.row))]);

        game.Drag(Cell(8, 3), Cell(2, 3));
        // The board is filled before the results land, so their tiles are gone and all three
        // objects go into one bubble.
        game.FillBoard(Hoard);
        game.Wait(1);

        Assert.Single(game.Bubbles());
        Assert.Equal((2, 1), (game.CountSaved(CoinStack), game.CountSaved(Coin)));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, 2)]
    public void Each_result_rolls_for_a_dimension_box(int percent, int boxes)
    {
        using var game = EmptyTown();
        // The chance is read from the object a merge produces, so it is set on the bag and not on
        // the stacks that are merged.
        game.SpecOf(CoinBag).dimensionPercent = percent;
        game.Put(CoinStack, Cell(3, 1), Cell(4, 1), Cell(6, 1), Cell(7, 1), Cell(9, 3));

        game.Drag(Cell(9, 3), Cell(5, 1));
        game.Wait(1);

        // Five stacks give two bags, and each rolls by itself: at 100 percent there are two boxes,
        // at 0 none.
        Assert.Equal(Enumerable.Repeat(CoinBag, boxes), game.World().UserDimensionDatas.Select(box => box.objectID));
        game.AssertBoardMatchesSave();
    }
}
