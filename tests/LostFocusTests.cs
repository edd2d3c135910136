/*
 * Checks that losing the window's focus cancels a press without any effect. Open sets up a game
 * for the named press and hands back a gesture that stops with the pointer still down. The test
 * runs it, takes the focus away and expects the state text from StateOf to be unchanged; then it
 * runs the same gesture, releases, and expects a change. A new case needs an entry in Open and an
 * effect that StateOf can see.
 */
using System.Globalization;
using Lanternkeep.Game.Battle;
using Lanternkeep.Game.Lobby;
using static Lanternkeep.Tests.BattlePlay;
using static Lanternkeep.Tests.TownPlay;

namespace Lanternkeep.Tests;

/// <summary>A press that the window's lost focus takes away, on the battle board and in the town.</summary>
public sealed class LostFocusTests
{
    [Theory]
    [InlineData("a chain on the battle board")]
    [InlineData("a coin pile")]
    [InlineData("a coin carried onto two others")]
    [InlineData("a coin carried to an empty tile")]
    [InlineData("a coin held until it is selected")]
    [InlineData("a tile after a selected coin")]
    [InlineData("the sell button of a selected coin")]
    [InlineData("a chest")]
    [InlineData("a skill card")]
    [InlineData("a dimension box")]
    [InlineData("a bubble")]
    [InlineData("a bubble carried away")]
    [InlineData("a building")]
    public void A_press_taken_away_does_nothing_and_the_same_press_then_plays(string press)
    {
        using var game = Open(press, out var gesture);
        // Taken after the setup, so a coin that was already selected belongs to the state that
        // must survive.
        var before = StateOf(game);

        gesture();
        game.Application.SetFocus(false);
        game.Wait(1);
        game.Application.SetFocus(true);
        game.Wait(1);
        Assert.Equal(before, StateOf(game));
        // The press must not come back with the focus, or the second gesture would start with the
        // pointer down.
        Assert.False(App.Input.IsHeld);

        // The same gesture, let go of, does act: the press above was one that matters.
        gesture();
        game.Release();
        game.Wait(1);
        Assert.NotEqual(before, StateOf(game));
    }

    /// <summary>
    /// Builds the game and the gesture. The gesture runs twice, so it looks up bubbles and buttons
    /// when it runs and must not change the setup itself.
    /// </summary>
    private static TestGame Open(string press, out Action gesture)
    {
        if (press == "a chain on the battle board")
        {
            var battle = TestGame.InBattle(level: 20);
            // Three equal blocks in a row, which the gesture links into a chain.
            battle.ArrangeBoard("111");
            gesture = () =>
            {
                battle.Press(battle.PointOf(Cells("04")[0]));
                foreach (var cell in Cells("04 14 24"))
                    battle.MoveTo(battle.PointOf(cell));
            };
            return battle;
        }

        // At 1000 coins a pile is no longer collected, so 990 leaves room for the release to act.
        var game = EmptyTown(coins: 990, gems: 100);
        // Put places its object right away while this is evaluated; the other arms touch nothing
        // until the gesture runs, so the switch below can still prepare what they need.
        gesture = press switch
        {
            "a coin pile" or "a coin held until it is selected" => Put(Coin),
            "a coin carried onto two others" => Put(Coin, Cell(5, 1)),
            "a coin carried to an empty tile" => Put(Coin, Cell(4, 3)),
            "a tile after a selected coin" => () => game.PickUp(Cell(7, 2)),
            "the sell button of a selected coin" => () => game.Press(game.FindAll<PointerTarget>().First(target => target.Host.Name == "Sell").Host.ScreenBounds.Center),
            "a chest" => Put(ObjectIds.CommonChest),
            "a skill card" => Put(ObjectIds.SkillCard),
            "a dimension box" => () => game.PickUp(Cell(4, 1)),
            "a bubble" or "a bubble carried away" => () => game.Press(game.Bubbles().Single().Host.ScreenPosition),
            "a building" => () => game.Press(game.FindAll<UIBuilding>().First().Host.ScreenBounds.Center),
            _ => throw new ArgumentException(press),
        };

        switch (press)
        {
            case "a coin carried onto two others":
                // Together with the coin carried to 5,1 these make three, so letting go merges
                // them.
                game.Put(Coin, Cell(6, 1), Cell(6, 2));
                break;
            case "a coin held until it is selected":
                // Appended to the press, so the pointer stays down long enough for the coin to be
                // selected before the focus goes.
                gesture += () => game.Wait(0.3f);
                break;
            case "a tile after a selected coin" or "the sell button of a selected coin":
                game.Put(Coin, Cell(4, 1));
                // The selection is part of the setup here, and the gesture is the second press
                // that acts on it.
                game.Hold(Cell(4, 1));
                break;
            case "a dimension box":
                game.PutBox(CoinBag, Cell(4, 1), secondsLeft: 600);
                break;
            case "a bubble" or "a bubble carried away":
                game.Get<LobbyMergeMatchingManager>().GenerateBubble([Coin], true, TownLayout.DefaultBubbleSpot, false);
                // Bubble positions are part of the compared state, so the bubble gets time to
                // settle first.
                game.Wait(1);
                if (press == "a bubble carried away")
                    gesture += () => game.MoveTo(game.Bubbles().Single().Host.ScreenPosition + new Vector2(200, -150));
                break;
        }

        return game;

        // Places the object now and returns the press for later. With a target, the object is
        // carried along column 4 to the target's row and then across: for 5,1 that is 4,1 and then
        // 5,1.
        Action Put(int objectID, TownCell? carriedTo = null)
        {
            game.Put(objectID, Cell(4, 1));
            return () =>
            {
                game.PickUp(Cell(4, 1));
                if (carriedTo is { } to)
                {
                    game.CarryTo(Cell(4, to.Row));
                    game.CarryTo(to);
                }
            };
        }
    }

    /// <summary>All that a press could change: the purse, the board, the bubbles, and what is open.</summary>
    private static string StateOf(TestGame game)
    {
        // The battle has no purse or town board, so its state is made of the turn, the chain, the
        // drawn lines, the greyed blocks and the block codes.
        if (game.Scene.Name != SceneNames.Lobby)
        {
            return string.Join(
                ' ',
                game.Battle.IsTurnComplete,
                game.Board.SelectedTiles.Count,
                game.FindAll<BlockLine>().Count(),
                game.FindAll<Block>().Count(block => block.IsGreyed),
                string.Join(',', game.Board.Tiles.Select(tile => tile.GetConnectedBlock()?.GetData().code)));
        }

        var player = game.Get<UserCommonDataContainer>();
        // An empty tile leaves nothing after the colon, so an object that moves changes two
        // entries.
        var board = game.Tiles().Select(tile => $"{tile.col},{tile.row}:{game.ObjectAt(tile.col, tile.row)}");
        // Two decimals hide tiny drifts but still show a bubble that was carried.
        var bubbles = game.Bubbles().Select(bubble => FormattableString.Invariant($"{bubble.Host.Position.X:0.00},{bubble.Host.Position.Y:0.00}"));
        return string.Join(
            ' ',
            player.GetCoin().ToString(CultureInfo.InvariantCulture),
            player.GetGem().ToString(CultureInfo.InvariantCulture),
            string.Join(' ', board),
            string.Join(' ', bubbles),
            $"popup:{PopUpManager.IsPopUp} menu:{game.Shows<ToolTipBuildingUpgradeAndInfo>()} tip:{game.Shows<UIMergeObjectToolTip>()}");
    }
}
