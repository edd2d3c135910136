/*
 * Checks the battle's rules on plain values, without a running game: bomb points, blast shape,
 * whether a move is left, bullet power and how elements relate. The theories pass their rows to
 * BoardRules, AttackPower or GameLogicHelper and compare what comes back.
 */
using Lanternkeep.Game.Battle;
using static Lanternkeep.Tests.BattlePlay;

namespace Lanternkeep.Tests.Battle;

public sealed class BoardRulesTests
{
    /// <summary>
    /// The rows mark the steps: no points at 4, then a rise at 5, 7, 10 and 11. A chain of 35 still
    /// gives 4.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(6, 1)]
    [InlineData(7, 2)]
    [InlineData(10, 3)]
    [InlineData(11, 4)]
    [InlineData(35, 4)]
    public void ALongerChainLeavesABombWithMorePoints(int length, int points) => Assert.Equal(points, BoardRules.BombPoints(length));

    /// <summary>
    /// The bomb's own cell is not listed. One point reaches one cell and two reach two, but three
    /// also reach two: from column 0, row 4, that leaves 02 03 14 24.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 1, "22 31 33 42")]
    [InlineData(3, 2, 2, "12 22 30 31 33 34 42 52")]
    [InlineData(0, 4, 3, "02 03 14 24")]
    public void ABombBlastsACrossThatEndsAtTheBoardsEdge(int col, int row, int pointsLeft, string cells) =>
        Assert.Equal(Cells(cells), BoardRules.BlastCells(new TileData(col, row), pointsLeft));

    /// <summary>
    /// Cells not named get colours 1 to 4 in a two-by-two pattern, so that touching cells,
    /// diagonals included, differ and only the named cells, coloured 5, can form a chain.
    /// </summary>
    [Theory]
    [InlineData("01 10 12", true)] // The first block is the middle of the chain.
    [InlineData("44 54 64", true)]
    [InlineData("00 11 20", true)]
    [InlineData("00 11 31 42", false)]
    [InlineData("04 10 11", false)] // The top of one column is no neighbour of the foot of the next.
    public void AnyThreeTouchingBlocksAreAMove(string sameColour, bool hasChain) =>
        Assert.Equal(hasChain, BoardRules.HasChain(cell =>
            Cells(sameColour).Contains(cell) ? 5 : 1 + cell.col % 2 + cell.row % 2 * 2));

    /// <summary>
    /// The skills average 15, and the hero's rate of 0.5 raises that to 22.5 at combo 1. Combo 3
    /// adds 0.2.
    /// </summary>
    [Theory]
    [InlineData(1, 22.5f)]
    [InlineData(3, 22.7f)]
    public void ABulletAveragesItsSkillsAndAddsTheCombo(int combo, float power) =>
        Assert.Equal(power, AttackPower.OfBullet([10, 20], heroAPRate: 0.5f, combo), 0.001f);

    [Theory]
    [InlineData(ChainAttribute.ICE, ChainAttribute.FIRE, ChainAttribute.NATURE)]
    [InlineData(ChainAttribute.FIRE, ChainAttribute.NATURE, ChainAttribute.ICE)]
    [InlineData(ChainAttribute.NATURE, ChainAttribute.ICE, ChainAttribute.FIRE)]
    [InlineData(ChainAttribute.LIGHT, ChainAttribute.DARKNESS, ChainAttribute.LIGHT)]
    [InlineData(ChainAttribute.DARKNESS, ChainAttribute.LIGHT, ChainAttribute.DARKNESS)]
    public void EachElementIsStrongAgainstOneAndWeakAgainstAnother(ChainAttribute attack, ChainAttribute prey, ChainAttribute resists)
    {
        // The data is looked up for the defender: FIRE names ICE as its strongColor, and NATURE
        // names ICE as its weakColor.
        Assert.Equal(attack, GameLogicHelper.GetRelativityData(prey).strongColor);
        Assert.Equal(attack, GameLogicHelper.GetRelativityData(resists).weakColor);
    }
}
