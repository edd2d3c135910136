/*
 * Declares the balance command and runs it. The constructor registers the options, rejects a seed
 * count below one, and passes the parsed values to Run. Run plays a BalanceRun for each seed in
 * parallel, collects them in seed order, and hands the list to BalanceReport for printing. A run
 * that broke still appears in the report, and it makes the exit code 1.
 */
using System.CommandLine;

namespace Lanternkeep.Bench;

/// <summary>Lets scripted players loose on the levels, a seed each, and prints how they fared.</summary>
internal sealed class BalanceCommand : Command
{
    private const int Players = 4;

    private readonly Option<Playthrough> _player = new("--player")
    {
        Description = "Starter keeps the deck that the tutorial leaves. Career improves it, and never pays.",
        DefaultValueFactory = _ => Playthrough.Career,
    };

    private readonly Option<MoveChoice> _moves = new("--moves")
    {
        Description = "Best takes the move that the planner scores highest, casual any from its better half, sloppy any chain.",
        DefaultValueFactory = _ => MoveChoice.Best,
    };

    /// <summary>
    /// Null means that the option was not given, which lets Run choose the default by the kind of
    /// player.
    /// </summary>
    private readonly Option<int?> _levels = new("--levels") { Description = "The last level to play; 20 for Starter, 60 for Career." };
    private readonly Option<int> _seeds = new("--seeds") { Description = "How many players.", DefaultValueFactory = _ => Players };
    private readonly Option<int> _firstSeed = new("--first-seed") { Description = "The first player's seed.", DefaultValueFactory = _ => 1 };
    private readonly Option<int> _threads = new("--threads") { Description = "How many players at once.", DefaultValueFactory = _ => Players };

    public BalanceCommand() : base("balance", "Play the levels with a scripted player and print a row for each.")
    {
        Add(_player);
        Add(_moves);
        Add(_levels);
        Add(_seeds);
        Add(_firstSeed);
        Add(_threads);
        // Enumerable.Range throws on a negative count, so a bad value is stopped here as a parse
        // error, before Run sees it.
        _seeds.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1)
                result.AddError("--seeds takes one player or more.");
        });
        SetAction(line => Run(
            line.GetValue(_player), line.GetValue(_moves), line.GetValue(_levels), line.GetValue(_firstSeed), line.GetValue(_seeds),
            line.GetValue(_threads)));
    }

    private static int Run(Playthrough player, MoveChoice moves, int? levels, int firstSeed, int seeds, int threads)
    {
        // A first seed of 5 with 3 players gives seeds 5, 6 and 7. AsOrdered keeps that order in
        // the report whichever run ends first. WithDegreeOfParallelism throws below 1, hence the
        // Math.Max.
        var runs = Enumerable.Range(firstSeed, seeds).AsParallel().AsOrdered().WithDegreeOfParallelism(Math.Max(1, threads))
            .Select(seed => BalanceRun.Play(player, new(moves, seed), seed, levels ?? (player == Playthrough.Starter ? 20 : 60)))
            .ToList();
        BalanceReport.Print(runs);
        return runs.Any(run => run.Fault is not null) ? 1 : 0;
    }
}
