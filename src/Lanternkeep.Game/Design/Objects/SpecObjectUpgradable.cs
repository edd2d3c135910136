namespace Lanternkeep.Game.Design;

/// <summary>One level of a building: what the next level costs and what this one produces.</summary>
public sealed class SpecObjectUpgradable
{
    private List<int>? _autoSpawns;
    private List<int>? _tapSpawns;

    public int id { get; set; }
    public int objID { get; set; }

    /// <summary>The next level's id; 0 at the top level.</summary>
    public int upgradeResult { get; set; }

    public int population { get; set; }
    public CurrencyType currencyCategory1 { get; set; }
    public int cost1 { get; set; }
    public CurrencyType currencyCategory2 { get; set; }
    public int cost2 { get; set; }

    /// <summary>The building level required before upgrading; 0 for none.</summary>
    public int limit1 { get; set; }

    /// <summary>A second requirement, which is only shown.</summary>
    public int limit2 { get; set; }

    public int sellprice { get; set; }
    public int sellconfirm { get; set; }
    public bool isTappable { get; set; }
    public int tapLimit { get; set; }
    public int isSpitAll { get; set; }
    public bool isSpawnable { get; set; }
    public int spawnLimit { get; set; }
    public int tapChargeCount { get; set; }

    /// <summary>Seconds, like the other times; both ends of a range are inclusive.</summary>
    public int tapChargeTimeMin { get; set; }

    public int tapChargeTimeMax { get; set; }

    /// <summary>A <see cref="WeightedList"/> of what a tap hands out.</summary>
    public string tapResult { get; set; } = "";

    public int spawnTimeMin { get; set; }
    public int spawnTimeMax { get; set; }

    /// <summary>A <see cref="WeightedList"/> of what the building spawns by itself.</summary>
    public string spawnResult { get; set; } = "";

    /// <summary>Draws from <see cref="spawnResult"/>; 0 when the cell is empty.</summary>
    public int GetAutoSpawnMergeObjectID() => Draw(spawnResult, ref _autoSpawns);

    /// <summary>Draws from <see cref="tapResult"/>; 0 when the cell is empty.</summary>
    public int GetTapSpawnMergeObjectID() => Draw(tapResult, ref _tapSpawns);

    private static int Draw(string cell, ref List<int>? expanded) =>
        cell.Length == 0 ? 0 : App.Random.Pick(expanded ??= WeightedList.Expand(cell));
}
