using System.Globalization;

namespace Lanternkeep.Game.MapTool;

/// <summary>The three texts of a level, read whole and found to be within what the editor can show and save again.</summary>
/// <param name="Phases">The monsters of each grid; a grid may be empty.</param>
/// <param name="BlockWeights">The weight of each block colour, in the order of their codes.</param>
public sealed record LevelDraft(
    IReadOnlyList<IReadOnlyList<EnemyInLevelData>> Phases, IReadOnlyList<PoolEntry> Pool, IReadOnlyList<int> BlockWeights)
{
    public const int MaxPhases = 3;
    public const int Lines = 3;
    public const int Positions = 11;
    public const int BlockColours = 5;
    public const int MaxWeight = 9999;

    /// <param name="isMonster">Whether an id is a monster's or a placeholder's.</param>
    /// <exception cref="FormatException">A text is malformed or beyond the editor's limits; the message says how.</exception>
    public static LevelDraft Parse(string enemy, string enemyPercentage, string blockPercentage, Func<int, bool> isMonster)
    {
        var draft = new LevelDraft(ParsePhases(enemy), ParsePool(enemyPercentage), ParseBlocks(blockPercentage));
        foreach (var id in draft.Placed.Select(placed => placed.enemyID).Concat(draft.Pool.Select(entry => entry.MonsterID)))
            Require(isMonster(id), $"There is no monster {id}.");
        return draft;
    }

    /// <summary>Reads a row of the level table with the monsters that the design data knows.</summary>
    /// <exception cref="FormatException">A text is malformed or beyond the editor's limits; the message says how.</exception>
    public static LevelDraft Of(LevelData row, SpecMonsterGeneralDataContainer monsters) => Parse(
        row.enemy, row.enemy_percentage, row.block_percentage, id => monsters.GetMonsterGeneralData(id) is not null);

    /// <summary>Writes one item of a text: numbers joined by '_'.</summary>
    public static string Item(params int[] numbers) =>
        string.Join('_', numbers.Select(number => number.ToString(CultureInfo.InvariantCulture)));

    /// <exception cref="FormatException">A battle on this level could not run; the message says why.</exception>
    public void EnsurePlayable()
    {
        Require(Placed.Any(), "No monster is placed.");
        Require(BlockWeights.Any(weight => weight > 0), "No block colour has a weight.");
        Require(Placed.All(placed => placed.enemyID > 0) || Pool.Any(entry => entry is { MonsterID: > 0, Weight: > 0 }),
            "A random monster is placed, but no monster of the pool has a weight.");
    }

    private IEnumerable<EnemyInLevelData> Placed => Phases.SelectMany(phase => phase);

    private static List<EnemyInLevelData>[] ParsePhases(string text)
    {
        var phases = Array.ConvertAll(text.TrimEnd('/').Split('/'), ParsePhase);
        Require(phases.Length <= MaxPhases, $"There are {phases.Length} phases, and {MaxPhases} is the most.");
        return phases;
    }

    private static List<EnemyInLevelData> ParsePhase(string text)
    {
        List<EnemyInLevelData> phase = [];
        foreach (var item in text.Length == 0 ? [] : text.Split(','))
        {
            var placed = EnemyInLevelData.Parse(item);
            Require(placed is { Row: >= 1 and <= Lines, Col: >= 1 and <= Positions }, $"\"{item}\" lies outside the grid.");
            Require(!phase.Exists(other => other.Row == placed.Row && other.Col == placed.Col), $"\"{item}\" shares its cell.");
            phase.Add(placed);
        }
        return phase;
    }

    private static List<PoolEntry> ParsePool(string text)
    {
        List<PoolEntry> pool = [];
        foreach (var item in CellText.Entries(text, ','))
        {
            var entry = new PoolEntry(CellText.Number(item, '_', 0), WeightOf(item), CellText.Number(item, '_', 2) != 0);
            Require(!pool.Exists(other => other.MonsterID == entry.MonsterID), $"Monster {entry.MonsterID} is in the pool twice.");
            pool.Add(entry);
        }
        return pool;
    }

    // By the code that each item names, as the battle reads it, whatever their order.
    private static int[] ParseBlocks(string text)
    {
        var items = CellText.Entries(text, ',');
        var codes = Array.ConvertAll(items, item => CellText.Number(item, '_', 0));
        Require(codes.All(code => code is >= 1 and <= BlockColours), $"A block colour is not 1 to {BlockColours}.");
        Require(codes.Distinct().Count() == codes.Length, "A block colour is listed twice.");

        var weights = new int[BlockColours];
        foreach (var (code, item) in codes.Zip(items))
            weights[code - 1] = WeightOf(item);
        return weights;
    }

    private static int WeightOf(string item)
    {
        var weight = CellText.Number(item, '_', 1);
        Require(weight is >= 0 and <= MaxWeight, $"The weight in \"{item}\" is not 0 to {MaxWeight}.");
        return weight;
    }

    private static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new FormatException(fault);
    }
}
