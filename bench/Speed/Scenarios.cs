/*
 * Holds the named stretches of play that SpeedReport times, along with the scripts behind them.
 * Most entries build a TestGame and pass it to Measure, which wraps it in a WindowedGame, lets it
 * settle, runs any untimed lead-up and then records frames while the script plays. BusiestTurn
 * does its own wrapping because it measures turn by turn. PlayAndLeave records nothing itself; it
 * is one round from town to battle and back.
 */
using Lanternkeep.Game.Battle;
using Lanternkeep.Game.Player;

namespace Lanternkeep.Bench;

/// <summary>The stretches of play that are timed.</summary>
internal static class Scenarios
{
    /// <summary>
    /// Each entry is a function, so a game is built only when its row is measured.
    /// </summary>
    public static readonly (string Name, Func<List<FrameSample>> Measure)[] All =
    [
        ("idle town", () => Measure(FullTown(), game => game.Wait(5))),
        ("full town", () => Measure(FullTown(), PanZoomAndMerge)),
        ("idle battle", () => Measure(TestGame.InBattle(), game => game.Wait(5))),
        ("busiest turn", BusiestTurn),
        ("map", () => Measure(TestGame.InTown(), BrowseMap)),
        ("ten-card draw", () => Measure(TestGame.InTown(gems: 1000), DrawTen)),
        ("500 cards open", () => Measure(TestGame.InTown(new() { Prepare = OwnManyCards }), OpenCards)),
        ("500 cards scroll", () => Measure(TestGame.InTown(new() { Prepare = OwnManyCards }), ScrollCards, before: OpenCards)),
    ];

    /// <summary>The slowest frame from the tap on the map button until the map has settled, in a town that has not shown it yet.</summary>
    public static double FirstMapOpening() => Measure(TestGame.InTown(), game => game.OpenMap()).Max(frame => frame.Frame);

    public static void PlayAndLeave(TestGame game, int level)
    {
        // Pays for the battle in advance, so that repeated rounds do not run out of energy.
        game.Get<UserCommonDataContainer>().AddEnergy(GameLobbySceneConnector.EnergyCost);
        game.StartBattle(level);
        new BattlePlayer(game).PlayToResult();
        game.Wait(5);
        // IsWin can be null while a battle is undecided; only true counts as a success.
        game.Connector.LevelExit(game.Battle.IsWin is true ? LevelExitReason.SUCCESS : LevelExitReason.FAIL);
        game.WaitForScene(SceneNames.Lobby);
        game.Wait(1);
    }

    /// <summary>Plays a crowded level with a board full of bombs to begin with, and keeps the turn that drew the most.</summary>
    private static List<FrameSample> BusiestTurn()
    {
        using var run = new WindowedGame(TestGame.InBattle(level: 14));
        var player = new BattlePlayer(run.Game);
        run.Game.Wait(2);
        // This first turn and the placing of the bombs fall outside run.Measure, so their frames
        // are drawn but not kept.
        player.PlayTurn();
        foreach (var cell in BattlePlay.Cells("11 13 22 31 33 42 51 53"))
            run.Game.PlaceBomb(cell, points: 3);

        List<List<FrameSample>> turns = [];
        // Ends with the battle or after ten turns, whichever comes first. Turns are compared by
        // the largest number of quads in a single frame, not by time.
        while (run.Game.Battle.IsWin is null && turns.Count < 10)
            turns.Add(run.Measure(player.PlayTurn));
        return turns.MaxBy(turn => turn.Max(frame => frame.Quads))!;
    }

    private static void DrawTen(TestGame game)
    {
        game.ClickAndSettle("Summon");
        game.ClickAndSettle("NormalTen");
        game.Wait(1);
        game.Click("OpenAll");
        game.Wait(5);
    }

    private static void OwnManyCards(TestGame game)
    {
        for (var i = 0; i < 500; i++)
            game.OwnedSkills().AddNewSkill(game.Get<SpecSkillGachaDataContainer>().GetSkillIDByRandom());
    }

    /// <summary>Until every card of the list is shown or ready to be.</summary>
    private static void OpenCards(TestGame game)
    {
        game.ClickAndSettle("Deck");
        game.Wait(3);
    }

    /// <summary>From the top of the list to its end, past every card.</summary>
    private static void ScrollCards(TestGame game)
    {
        for (var i = 0; i < 60; i++)
        {
            game.Wheel(new Vector2(0, -300), -3);
            game.Wait(0.4f);
        }
    }

    private static void BrowseMap(TestGame game)
    {
        game.OpenMap();
        // One full sine wave in 180 points: 0 at step 0, 300 at step 45, back to 0 at step 90 and
        // -300 at step 135. The drag thus ends close to where it began.
        game.Drag([.. Enumerable.Range(0, 180).Select(step => new Vector2(480, 300 * float.SinPi(step / 90f)))]);
        game.Wait(2);
        game.OpenStage(1);
        game.Wait(3);
    }

    /// <param name="before">What leads up to the stretch, untimed.</param>
    private static List<FrameSample> Measure(TestGame game, Action<TestGame> play, Action<TestGame>? before = null)
    {
        // Disposing the run disposes the game too, so callers hand over a fresh game and leave it
        // alone afterwards.
        using var run = new WindowedGame(game);
        // Frames are drawn from here on, but kept only inside run.Measure, so neither this wait
        // nor the lead-up shows in the figures.
        game.Wait(2);
        before?.Invoke(game);
        return run.Measure(() => play(game));
    }

    private static TestGame FullTown()
    {
        var game = TownPlay.EmptyTown();
        var kinds = SpecDataManager.Instance.SpecData.specObjectGenerals.Where(row => row.mergeResult > 0).ToList();
        // Range takes a start and a count, so the coins lie in columns 3 to 8 of row 1.
        // PanZoomAndMerge drags the coin in column 3 onto the one in column 4 and depends on this
        // layout.
        game.Put(TownPlay.Coin, [.. Enumerable.Range(3, 6).Select(col => TownPlay.Cell(col, 1))]);
        // ToList fixes the set of empty tiles before the first Put changes them. The remainder
        // starts the kinds over when there are more tiles than kinds.
        foreach (var (index, tile) in game.Tiles().Where(tile => tile.IsEmpty()).ToList().Index())
            game.Put(kinds[index % kinds.Count].objID, TownPlay.Cell(tile.col, tile.row));
        return game;
    }

    private static void PanZoomAndMerge(TestGame game)
    {
        game.Drag(TownPlay.Cell(3, 1), TownPlay.Cell(4, 1));
        game.Wait(3);
        // Zooms by three notches and then back by three, with a pan from x -520 to -164 at each
        // zoom.
        foreach (var notches in new[] { 3, -3 })
        {
            game.Wheel(Vector2.Zero, notches);
            game.Wait(1);
            game.Drag([.. Enumerable.Range(0, 90).Select(step => new Vector2(-520 + step * 4, 100))]);
            game.Wait(1);
        }
    }
}
