using Lanternkeep.Game.Battle;
using Lanternkeep.Game.Player;

namespace Lanternkeep.Bench;

/// <summary>One new player's way from the first cutscene through the levels.</summary>
/// <param name="Fault">What stopped the run, if the game or the script broke.</param>
internal sealed record BalanceRun(int Seed, IReadOnlyList<LevelRecord> Levels, string? Fault = null)
{
    private const int StarterTries = 3;
    private const int CareerTries = 20;

    public static BalanceRun Play(Playthrough player, MoveChooser moves, int seed, int lastLevel)
    {
        using var game = TestGame.AfterTutorial(seed);
        List<LevelRecord> levels = [];
        try
        {
            foreach (var level in (player == Playthrough.Starter ? AsStarter(game, moves) : AsCareer(game, moves)).Take(lastLevel))
                levels.Add(level);
            return new(seed, levels);
        }
        catch (PlayException fault)
        {
            var picture = Path.Combine(Path.GetTempPath(), $"lanternkeep-balance-{seed}.png");
            game.Screenshot(picture);
            return new(seed, levels, $"{fault}\nThe last frame is in {picture}.");
        }
    }

    /// <summary>Is handed the energy, and let through to the next level after a few defeats, so that every level is measured.</summary>
    private static IEnumerable<LevelRecord> AsStarter(TestGame game, MoveChooser moves)
    {
        // The lesson after the first defeat would improve the deck.
        game.Purse.SaveTutorialHistory(TutorialType.FirstLoseTutorial);
        for (var level = 1; ; level++)
        {
            List<BattleOutcome> tries = [];
            LevelRecord record;
            do
            {
                game.Purse.AddEnergy(GameLobbySceneConnector.EnergyCost);
                game.Purse.SetNextLevel(level);
                game.StartBattle(level);
                tries.Add(game.PlayBattle(moves));
                record = game.RecordOf(level, tries);
                game.GoHome();
            }
            while (!record.IsCleared && tries.Count < StarterTries);

            yield return record;
        }
    }

    private static IEnumerable<LevelRecord> AsCareer(TestGame game, MoveChooser moves)
    {
        var player = new CareerPlayer(game, moves);
        LevelRecord record;
        do
            yield return record = player.PlayNextLevel(CareerTries);
        while (record.IsCleared);
    }
}
