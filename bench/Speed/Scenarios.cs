namespace Lanternkeep.Bench;

/// <summary>The stretches of play that are timed.</summary>
internal static class Scenarios
{
    public static readonly (string Name, Func<List<FrameSample>> Measure)[] All =
    [
        ("idle town", () => Measure(FullTown(), game => game.Wait(5))),
        ("full town", () => Measure(FullTown(), PanZoomAndMerge)),
        ("idle battle", () => Measure(TestGame.InBattle(), game => game.Wait(5))),
    ];

    public static void PlayAndLeave(TestGame game, int level)
    {
    }

    private static List<FrameSample> Measure(TestGame game, Action<TestGame> play)
    {
        using var run = new WindowedGame(game);
        game.Wait(2);
        return run.Measure(() => play(game));
    }

    private static TestGame FullTown()
    {
        var game = TownPlay.EmptyTown();
        var kinds = SpecDataManager.Instance.SpecData.specObjectGenerals.Where(row => row.mergeResult > 0).ToList();
        game.Put(TownPlay.Coin, [.. Enumerable.Range(3, 6).Select(col => TownPlay.Cell(col, 1))]);
        foreach (var (index, tile) in game.Tiles().Where(tile => tile.IsEmpty()).ToList().Index())
            game.Put(kinds[index % kinds.Count].objID, TownPlay.Cell(tile.col, tile.row));
        return game;
    }

    private static void PanZoomAndMerge(TestGame game)
    {
        game.Drag(TownPlay.Cell(3, 1), TownPlay.Cell(4, 1));
        game.Wait(3);
        foreach (var notches in new[] { 3, -3 })
        {
            game.Wheel(Vector2.Zero, notches);
            game.Wait(1);
            game.Drag([.. Enumerable.Range(0, 90).Select(step => new Vector2(-520 + step * 4, 100))]);
            game.Wait(1);
        }
    }
}
