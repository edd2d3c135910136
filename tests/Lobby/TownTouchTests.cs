/*
 * Drives the town with taps, holds, drags and the wheel, and checks what each does to the purse,
 * the board, the bubbles and the camera. Most tests place a few objects at chosen cells, make one
 * or two gestures and read the result back from the game. The cells matter: they decide whether a
 * move would complete a group of three.
 */
using Lanternkeep.Game.Lobby;
using Lanternkeep.Game.Tutorial;
using static Lanternkeep.Tests.TownPlay;

namespace Lanternkeep.Tests.Lobby;

public sealed class TownTouchTests
{
    /// <summary>
    /// The limit is tested before the pile is added, not after: 999 still takes all ten and ends at
    /// 1009, while 1000 takes nothing and the coin stays.
    /// </summary>
    [Theory]
    [InlineData(990, 1000, null)]
    [InlineData(999, 1009, null)]
    [InlineData(1000, 1000, Coin)]
    public void A_tap_collects_a_whole_pile_unless_the_currency_is_at_its_limit(int before, int after, int? left)
    {
        using var game = EmptyTown(coins: before);
        game.Put(Coin, Cell(4, 1));

        game.Tap(Cell(4, 1));

        Assert.Equal((after, left), (game.Get<UserCommonDataContainer>().GetCoin(), game.ObjectAt(4, 1)));
        game.AssertBoardMatchesSave();
    }

    [Fact]
    public void A_held_object_moves_to_the_next_tapped_tile_without_merging_but_not_after_a_pan()
    {
        using var game = EmptyTown();
        // The coin from 9,3 will land on 5,1 between the other two, where a drag would have merged
        // all three.
        game.Put(Coin, Cell(4, 1), Cell(6, 1), Cell(9, 3));

        game.Hold(Cell(9, 3));
        // This drag starts on an empty tile, so it pans. It neither moves the selected coin nor
        // ends the selection, and the tap after it still places the coin.
        game.Drag(Cell(3, 0), Cell(4, 0));
        game.Wait(1);
        Assert.Equal(Coin, game.ObjectAt(9, 3));
        game.Tap(Cell(5, 1));
        game.Wait(1);

        Assert.Equal((Coin, 3), (game.ObjectAt(5, 1), game.CountOnBoard(Coin)));
        Assert.Empty(game.FocusedCells());
    }

    [Fact]
    public void Selling_pays_the_price_and_ends_the_selection()
    {
        // Starting from zero makes the purse equal to the price of the one sale.
        using var game = EmptyTown(coins: 0);
        game.Put(CoinStack, Cell(4, 1));

        game.Hold(Cell(4, 1));
        game.Click("Sell");
        game.Put(Apple, Cell(7, 1));
        // Were something still selected, this tap would move it to 5,1.
        game.Tap(Cell(5, 1));

        Assert.Equal(game.SpecOf(CoinStack).sellPrice, game.Get<UserCommonDataContainer>().GetCoin());
        Assert.Equal((null, null, Apple), (game.ObjectAt(4, 1), game.ObjectAt(5, 1), game.ObjectAt(7, 1)));
    }

    [Fact]
    public void A_tutorial_move_accepts_only_its_object_and_its_target()
    {
        using var game = EmptyTown();
        // From 5,1 the first coin touches 6,1, which touches 6,2, so the permitted move ends in a
        // merge.
        game.Put(Coin, Cell(4, 1), Cell(6, 1), Cell(6, 2));
        var engine = game.Get<LobbyMergeEngine>();
        engine.LimitedActionByTutorial = true;
        engine.currentTutorialAction = new LobbyActionTutorial(new Vector2(4, 1), new Vector2(5, 1), game.ItemAt(4, 1), LobbyActionType.Move);

        // Three refused gestures: a tap on another coin, a tap on the right coin where a move is
        // asked for, and a drag of it to the wrong tile.
        game.Tap(Cell(6, 1));
        game.Tap(Cell(4, 1));
        game.Drag(Cell(4, 1), Cell(5, 2));
        Assert.Equal((Coin, 3), (game.ObjectAt(4, 1), game.CountOnBoard(Coin)));
        game.Drag(Cell(4, 1), Cell(5, 1));

        Assert.Equal(CoinStack, game.ObjectAt(5, 1));
        Assert.Null(engine.currentTutorialAction);
    }

    [Fact]
    public void A_bubble_pops_only_when_all_its_loot_fits()
    {
        using var game = EmptyTown();
        // Two free tiles for three pieces of loot, so the first pop must place none of them.
        // Selling the object at 2,3 makes the third place.
        game.FillBoard(Hoard, leaving: 2);
        game.Get<LobbyMergeMatchingManager>().GenerateBubble([Coin, Coin, Apple], true, TownLayout.DefaultBubbleSpot, false);

        game.Pop(game.Bubbles().Single());
        Assert.Equal(0, game.CountOnBoard(Coin));
        game.ItemAt(2, 3)!.Sell();
        game.Pop(game.Bubbles().Single());

        Assert.Equal((2, 1), (game.CountOnBoard(Coin), game.CountOnBoard(Apple)));
        Assert.Empty(game.World().UserLoots);
        game.AssertBoardMatchesSave();
    }

    [Fact]
    public void The_ground_follows_the_mouse_and_the_wheel_zooms_in_upwards()
    {
        using var game = EmptyTown();
        var grabbed = game.ScreenPoint(Cell(4, 1));

        game.Drag(grabbed, grabbed + new Vector2(120, 90));
        game.Wait(0.3f);
        // The tile has to end up under the pointer, to within one pixel.
        Assert.True(Vector2.Distance(grabbed + new Vector2(120, 90), game.ScreenPoint(Cell(4, 1))) < 1);

        game.Wheel(grabbed, 1);
        Assert.Equal(CameraTouchZoom.StartSize - 1.5f, game.Get<Camera>().OrthographicSize, 0.001f);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, -1)]
    public void No_pan_or_zoom_shows_beyond_the_painting(int x, int y)
    {
        using var game = EmptyTown();
        var camera = game.Get<Camera>();

        // Twenty notches each way push the zoom to both ends of its range, and panning is tried at
        // each.
        foreach (var notches in (int[])[20, -20])
        {
            game.Wheel(game.ScreenPoint(Cell(6, 1)) * 0.01f, notches);
            AssertInside();
            for (var i = 0; i < 4; i++)
            {
                // Repeated in one direction, so that the camera runs into the corner and is pushed
                // on against it.
                game.Drag(new Vector2(0, -300), new Vector2(x * 500, y * 600 - 300));
                AssertInside();
            }
        }

        void AssertInside()
        {
            Assert.InRange(camera.OrthographicSize, 11, 20);
            // The small margin absorbs rounding when the view lies exactly on the edge.
            Assert.True(TownLayout.Ground.Grow(0.001f).Contains(camera.ScreenToWorld(App.Display.Bounds.Min)));
            Assert.True(TownLayout.Ground.Grow(0.001f).Contains(camera.ScreenToWorld(App.Display.Bounds.Max)));
        }
    }
}
