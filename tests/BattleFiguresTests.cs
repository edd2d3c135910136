namespace Lanternkeep.Tests;

public sealed class BattleFiguresTests
{
    public static TheoryData<string, double?, float?> Piles => new()
    {
        // A try is W (won) or L (lost), with the health it left in hundredths after a won one.
        { "", null, null },
        { "L L", 0, null },
        { "W40", 1, 0.40f },
        { "W90 L W30 L", 0.5, 0.30f },
        // Ten wins: the tenth is the single worst; one more, and it takes the two worst.
        { "W10 W20 W30 W40 W50 W60 W70 W80 W90 W95", 1, 0.10f },
        { "W95 W10 W20 W30 W40 W50 W60 W70 W80 W90 W15", 1, 0.15f },
        // Losses leave no health to count, and do not pull the tenth down.
        { "L W80 L W60 L W70 L", 3 / 7.0, 0.60f },
    };

    [Theory]
    [MemberData(nameof(Piles))]
    public void TheShareWonAndTheLowestTenthOfHealthComeFromTheTries(string pile, double? shareWon, float? lowestTenth)
    {
        var tries = pile.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(outcome => new BattleOutcome(outcome[0] == 'W', 10, 1, outcome[0] == 'W' ? int.Parse(outcome[1..]) / 100f : 0, 60))
            .ToList();

        Assert.Equal(shareWon, BattleFigures.ShareWon(tries));
        Assert.Equal(lowestTenth, BattleFigures.LowestTenthOfHealth(tries));
    }
}
