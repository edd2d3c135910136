using System.CommandLine;

namespace Lanternkeep.Bench;

/// <summary>Lets scripted players loose on the levels, a seed each, and prints how they fared.</summary>
internal sealed class BalanceCommand : Command
{
    private const int Threads = 4;

    private readonly Option<Playthrough> _player = new("--player")
    {
        Description = "Starter keeps the deck that the tutorial leaves. Career improves it, and never pays.",
        DefaultValueFactory = _ => Playthrough.Career,
    };

    private readonly Option<int?> _levels = new("--levels") { Description = "The last level to play; 20 for Starter, 60 for Career." };
    private readonly Option<int> _seeds = new("--seeds") { Description = "How many players.", DefaultValueFactory = _ => Threads };
    private readonly Option<int> _firstSeed = new("--first-seed") { Description = "The first player's seed.", DefaultValueFactory = _ => 1 };

    public BalanceCommand() : base("balance", "Play the levels with a scripted player and print a row for each.")
    {
        Add(_player);
        Add(_levels);
        Add(_seeds);
        Add(_firstSeed);
        SetAction(line => Run(line.GetValue(_player), line.GetValue(_levels), line.GetValue(_firstSeed), line.GetValue(_seeds)));
    }

    private static int Run(Playthrough player, int? levels, int firstSeed, int seeds)
    {
        var runs = Enumerable.Range(firstSeed, seeds).AsParallel().AsOrdered().WithDegreeOfParallelism(Threads)
            .Select(seed => BalanceRun.Play(player, seed, levels ?? (player == Playthrough.Starter ? 20 : 60)))
            .ToList();
        BalanceReport.Print(runs);
        return runs.Any(run => run.Fault is not null) ? 1 : 0;
    }
}
