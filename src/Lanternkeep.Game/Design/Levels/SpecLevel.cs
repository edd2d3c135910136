using System.Text.Json.Serialization;

namespace Lanternkeep.Game.Design;

/// <summary>One battle: its monsters phase by phase, its monster pool and how often each block colour falls.</summary>
public sealed class SpecLevel
{
    private List<List<EnemyInLevelData>>? _phases;
    private MonsterPool? _pool;
    private List<int>? _blockCodes;

    public int id { get; set; }
    public int stage { get; set; }

    /// <summary>The number over the whole game, which is also the row's position from 1.</summary>
    public int level { get; set; }

    public int name_key { get; set; }

    /// <summary>The number within the stage.</summary>
    public int internal_level { get; set; }

    /// <summary>Phases joined by '/', each a ','-list of <c>row_col_id</c>.</summary>
    public string enemy { get; set; } = "";

    /// <summary>A ','-list of <c>monsterID_count_isBoss</c>.</summary>
    public string enemy_percentage { get; set; } = "";

    /// <summary>A ','-list of <c>blockCode_count</c>.</summary>
    public string block_percentage { get; set; } = "";

    [JsonIgnore]
    public int TotalPhase => Phases.Count;

    private List<List<EnemyInLevelData>> Phases => _phases ??=
        [.. CellText.Entries(enemy, '/').Select(phase => phase.Split(',').Select(EnemyInLevelData.Parse).ToList())];

    private MonsterPool Pool => _pool ??= new MonsterPool(enemy_percentage, SpecMonsterGeneralDataContainer.Instance);

    private List<int> BlockCodes => _blockCodes ??=
    [
        .. CellText.Entries(block_percentage, ',')
            .SelectMany(entry => CellText.Repeat(CellText.Number(entry, '_', 0), CellText.Number(entry, '_', 1))),
    ];

    /// <summary>The monsters of a phase, counted from 1.</summary>
    public IReadOnlyList<EnemyInLevelData> GetEnemies(int phase) => Phases[phase - 1];

    public IReadOnlyList<int> GetBossEnemyIDs() => Pool.Bosses;

    public IReadOnlyList<int> GetOtherEnemyIDs() => Pool.Others;

    /// <summary>A real monster for the placeholder -1, -2 or -3.</summary>
    public int GetEnemyIDByPercentage(int rndID) => Pool.Draw(rndID);

    public int GetBlockCodeByPercentage() => App.Random.Pick(BlockCodes);

    /// <summary>Forgets what was parsed, so that the cells are read again on next use.</summary>
    public void ReLoad() => (_phases, _pool, _blockCodes) = (null, null, null);
}
