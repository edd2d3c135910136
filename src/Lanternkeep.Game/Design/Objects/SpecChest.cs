namespace Lanternkeep.Game.Design;

/// <summary>What a chest costs to open and what it holds.</summary>
public sealed class SpecChest
{
    public int id { get; set; }
    public int chestID { get; set; }
    public int strIdDesc { get; set; }

    /// <summary>The number of the <see cref="CurrencyType"/> paid to open it.</summary>
    public int unlockCurrencyType { get; set; }

    public int unlockPrice { get; set; }
    public int dimensionCount { get; set; }
    public int dimensionResult { get; set; }
    public int fixedCount { get; set; }

    /// <summary>A <see cref="WeightedList"/>, drawn from <see cref="fixedCount"/> times.</summary>
    public string fixedResult { get; set; } = "";

    public bool isRandom { get; set; }
    public int minCount { get; set; }
    public int maxCount { get; set; }

    /// <summary>A <see cref="WeightedList"/>, drawn from <see cref="minCount"/> to <see cref="maxCount"/> times when random.</summary>
    public string result { get; set; } = "";
}
