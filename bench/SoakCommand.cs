/*
 * Declares the soak command, which lets a RandomPlayer loose on a game for a span of game time.
 * The one seed feeds both the game and the player. When a PlayException ends the play, Run reports
 * it on the error stream, saves the last frame as a picture and returns 1; otherwise it prints
 * what the player did and saw, and returns 0.
 */
using System.CommandLine;

namespace Lanternkeep.Bench;

/// <summary>The random player's long run.</summary>
internal sealed class SoakCommand : Command
{
    private readonly Option<double> _hours = new("--hours") { Description = "Hours of game time.", DefaultValueFactory = _ => 10 };
    private readonly Option<int> _seed = new("--seed") { Description = "Decides every move.", DefaultValueFactory = _ => 1 };
    private readonly Option<bool> _skipTutorial = new("--skip-tutorial") { Description = "Start in the town, not as a new player." };

    public SoakCommand() : base("soak", "Let a random player try to break the game.")
    {
        Add(_hours);
        Add(_seed);
        Add(_skipTutorial);
        SetAction(line => Run(line.GetValue(_hours), line.GetValue(_seed), line.GetValue(_skipTutorial)));
    }

    private static int Run(double hours, int seed, bool skipTutorial)
    {
        using var game = skipTutorial ? TestGame.InTown(new() { Seed = seed }) : TestGame.InLobby(new() { Seed = seed });
        // Declared after the game, so it is disposed before the game it plays.
        using var player = new RandomPlayer(game, seed);
        try
        {
            player.Play(TimeSpan.FromHours(hours));
        }
        catch (PlayException fault)
        {
            var picture = Path.Combine(Path.GetTempPath(), $"lanternkeep-soak-{seed}.png");
            // The message goes out before the picture is taken, so the fault is on record even if
            // the screenshot fails.
            Console.Error.WriteLine($"{fault.Message}\nThe last frame is in {picture}.");
            game.Screenshot(picture);
            return 1;
        }

        Console.WriteLine($"Seed {seed}: {hours} h of game time, {player.Moves} moves, {player.Restarts} restarts, nothing broken.");
        Console.WriteLine($"Seen: {string.Join(", ", player.Seen)}");
        return 0;
    }
}
