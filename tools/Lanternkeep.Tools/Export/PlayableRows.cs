using System.Runtime.CompilerServices;
using Lanternkeep.Game.Design;

namespace Lanternkeep.Tools;

/// <summary>
/// Rows that would break play: a level that no battle could run, a key that two rows share, a value that the game cannot
/// use, a tab without the rows that the game needs, and an id that names no row of the tab it points into. Each is asked
/// of the game's own checks and lookups where it has them, so the exporter refuses what play would.
/// </summary>
public sealed class PlayableRows
{
    /// <summary>The tab of each table, by the table's key.</summary>
    private static readonly Dictionary<string, string> TabNames =
        GoogleSheetLoader.Tables.ToDictionary(table => table.Value.Name, table => table.Key);

    internal SpecData Data { get; }
    private readonly IReadOnlyDictionary<string, Sheet> _sheets;
    private readonly List<string> _faults = [];
    private bool _keysAreUnique;

    private PlayableRows(SpecData data, IReadOnlyDictionary<string, Sheet> sheets) => (Data, _sheets) = (data, sheets);

    /// <summary>A line for each refused row, with its tab and row; empty when all are sound.</summary>
    /// <param name="sheets">The sheet that each table was read from, by the table's key in <see cref="SpecData"/>.</param>
    public static List<string> Faults(SpecData data, IReadOnlyDictionary<string, Sheet> sheets)
    {
        var rows = new PlayableRows(data, sheets);
        rows.CheckKeys();
        new RowValues(rows).Check();

        // The game's lookups cannot even be built over a key that two rows share.
        if (rows._keysAreUnique)
            new RowReferences(rows).Check();
        return rows._faults;
    }

    private void CheckKeys()
    {
        Unique(Data.specMonsterGenerals, nameof(SpecData.specMonsterGenerals), monster => monster.monsterID,
            PlaceholderMonsters.Ids);
        Unique(Data.specMonsterChains, nameof(SpecData.specMonsterChains), chain => chain.chainID, PlaceholderMonsters.Ids);
        Unique(Data.specHeroChains, nameof(SpecData.specHeroChains), chain => chain.chainID);
        Unique(Data.specHeroGenerals, nameof(SpecData.specHeroGenerals), hero => hero.heroID);
        Unique(Data.specHeroSkillsChains, nameof(SpecData.specHeroSkillsChains), chain => chain.chainID);
        Unique(Data.specHeroSkillFunctions, nameof(SpecData.specHeroSkillFunctions), function => function.skillID);
        Unique(Data.specHeroSkillGenerals, nameof(SpecData.specHeroSkillGenerals), skill => skill.skillID);
        Unique(Data.specMonsterSkillsChains, nameof(SpecData.specMonsterSkillsChains), chain => chain.chainID);
        Unique(Data.specMonsterSkillFunctions, nameof(SpecData.specMonsterSkillFunctions), function => function.skillID);
        Unique(Data.specMonsterSkillGenerals, nameof(SpecData.specMonsterSkillGenerals), skill => skill.skillID);
        Unique(Data.specObjectChains, nameof(SpecData.specObjectChains), chain => chain.chainID);
        Unique(Data.specObjectGenerals, nameof(SpecData.specObjectGenerals), item => item.objID);
        Unique(Data.specObjectMergables, nameof(SpecData.specObjectMergables), item => item.objID);
        Unique(Data.specObjectUpgradables, nameof(SpecData.specObjectUpgradables), building => building.objID);

        // Of these the game keeps one row a key, and the others are never read.
        Unique(Data.specSkillGachaStores, nameof(SpecData.specSkillGachaStores), draw => draw.productID);
        Unique(Data.specOptions, nameof(SpecData.specOptions), option => option.key);
        Unique(Data.specLocalizations, nameof(SpecData.specLocalizations), text => text.key);
        Unique(Data.specChests, nameof(SpecData.specChests), chest => chest.chestID);
        Unique(Data.specHeroSkillEffectDatas, nameof(SpecData.specHeroSkillEffectDatas), effect => effect.chainID);
        Unique(Data.specMonsterSkillEffectDatas, nameof(SpecData.specMonsterSkillEffectDatas), effect => effect.chainID);

        // A limited pack counts as bought by its store identifier.
        Unique(Data.specGemstoneStore, nameof(SpecData.specGemstoneStore), pack => pack.pid_aos);
        _keysAreUnique = _faults.Count == 0;
    }

    private void Unique<TRow, TKey>(
        TRow[] rows, string table, Func<TRow, TKey> key, IEnumerable<TKey>? builtIn = null,
        [CallerArgumentExpression(nameof(key))] string column = "") where TKey : notnull
    {
        column = column[(column.LastIndexOf('.') + 1)..];
        Dictionary<TKey, int> firstRow = [];
        Check(rows, table, (row, line) => firstRow.TryAdd(key(row), line.Number)
            ? builtIn?.Contains(key(row)) == true ? [In(column, $"{key(row)} is kept for the game's own use.")] : []
            : [In(column, $"{key(row)} is already row {firstRow[key(row)]}.")]);
    }

    /// <summary>Runs a check on each row of a table that a sheet filled, and names the tab and row of each fault it finds.</summary>
    internal void Check<TRow>(TRow[] rows, string table, Func<TRow, IEnumerable<string>> faultsOf) =>
        Check(rows, table, (row, _) => faultsOf(row));

    private void Check<TRow>(TRow[] rows, string table, Func<TRow, SheetRow, IEnumerable<string>> faultsOf)
    {
        if (!_sheets.TryGetValue(table, out var sheet))
            return;

        foreach (var (line, row) in sheet.Rows.Zip(rows))
        {
            var where = $"Tab \"{sheet.Name}\", row {line.Number}";
            try
            {
                _faults.AddRange(faultsOf(row, line).Select(fault => $"{where}, {fault}"));
            }
            catch (Exception error) when (error is FormatException or ArgumentException or KeyNotFoundException)
            {
                _faults.Add($"{where}: {error.Message}");
            }
        }
    }

    /// <summary>Refuses a tab that a sheet filled with fewer rows than the game needs.</summary>
    internal void CheckCount(string table, int fewest, string? fault = null)
    {
        if (_sheets.TryGetValue(table, out var sheet) && (fault is not null || sheet.Rows.Count < fewest))
        {
            _faults.Add($"Tab \"{sheet.Name}\": " + (fault ?? (sheet.Rows.Count == 0
                ? $"it has no rows, and the game needs {Rows(fewest)}."
                : $"it has {Rows(sheet.Rows.Count)}, and the game needs {Rows(fewest)}.")));
        }

        static string Rows(int count) => count == 1 ? "a row" : $"{count} rows";
    }

    internal static string In(string column, string fault) => $"column \"{column}\": {fault}";

    internal static string TabOf(string table) => TabNames[table];
}
