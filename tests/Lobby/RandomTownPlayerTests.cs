/*
 * Plays 400 random moves in an empty town and compares the board with the save after each one. A
 * round adds two objects, rolls for one kind of move, closes any pop-up and waits up to 0.3
 * seconds. Objects, moves, cells and waits draw on one seeded source, so an added or reordered
 * draw changes the rest of the run.
 */
using Lanternkeep.Game.Lobby;
using static Lanternkeep.Tests.TownPlay;

namespace Lanternkeep.Tests.Lobby;

public sealed class RandomTownPlayerTests
{
    /// <summary>
    /// Repeats act as weights: five of the nine entries are coins, which gives the drags something
    /// to merge.
    /// </summary>
    private static readonly int[] Supplies = [Coin, Coin, Coin, Coin, Coin, CoinStack, CoinStack, Apple, ObjectIds.CommonChest];

    /// <summary>The player is quicker than the merges, so most moves land in the middle of one.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Whatever_the_player_does_the_board_and_the_save_agree(int seed)
    {
        using var game = EmptyTown(gems: 500);
        var random = new RandomSource(seed);
        var merges = 0;

        for (var move = 0; move < 400; move++)
        {
            for (var i = 0; i < 2; i++)
                game.Get<LobbyMergeMatchingManager>().CheatAddObject(random.Pick(Supplies));

            // The arms are tried in order, so a roll of 70 fails the first and becomes a tap.
            switch (random.Range(0, 100))
            {
                case < 62:
                    // A merge leaves fewer records than it used, so a drop in their number counts
                    // as one.
                    var records = game.World().UserMergeObjectDatas.Count;
                    game.Drag(AnyCell(), AnyCell());
                    merges += game.World().UserMergeObjectDatas.Count < records ? 1 : 0;
                    break;
                case < 80:
                    game.Tap(AnyCell());
                    AnswerPopUp();
                    break;
                case < 88:
                    game.Hold(AnyCell());
                    SellOrMove();
                    break;
                case < 93:
                    game.Get<LobbyMergeMatchingManager>().CheatDimensionBoxObject(CoinBag);
                    break;
                case < 98:
                    game.Bubbles().Take(1).ToList().ForEach(game.Pop);
                    break;
                default:
                    // ToList counts now; a lazy query would run after the restart and compare the
                    // restored save with itself.
                    var before = Supplies.Select(game.CountSaved).ToList();
                    game.Restart();
                    Assert.Equal(before, Supplies.Select(game.CountSaved));
                    break;
            }

            // A tap meant for a bubble or a tile may have opened something else.
            PopUpManager.CloseAll();
            game.Wait(random.Range(0f, 0.3f));
            game.AssertBoardMatchesSave();
        }

        // Without this a run whose drags did nothing would pass as well.
        Assert.True(merges > 20, $"Only {merges} merges were made.");

        // The var pattern names the picked tile, so that column and row come from one draw.
        TownCell AnyCell() => random.Pick(game.Tiles()) is var tile ? Cell(tile.col, tile.row) : default;

        void AnswerPopUp()
        {
            if (game.CanClick("Open"))
                game.Click("Open");
        }

        void SellOrMove()
        {
            if (game.CanClick("Sell") && random.Value < 0.6f)
                game.Click("Sell");
            else
                game.Tap(AnyCell());
        }
    }
}
