using System.Runtime.CompilerServices;
using Lanternkeep.Game.Design;
using Lanternkeep.Game.MapTool;

namespace Lanternkeep.Tools;

/// <summary>
/// Rows that would break play: a level that no battle could run, a key that two rows share, and an id that names no row of
/// the tab it points into. Each is asked of the game's own checks and lookups, so the exporter refuses what play would.
/// </summary>
public sealed class PlayableRows
{
    /// <summary>The tab of each table, by the table's key.</summary>
    private static readonly Dictionary<string, string> TabNames =
        GoogleSheetLoader.Tables.ToDictionary(table => table.Value.Name, table => table.Key);

    private readonly SpecData _data;
    private readonly IReadOnlyDictionary<string, Sheet> _sheets;
    private readonly List<string> _faults = [];

    private PlayableRows(SpecData data, IReadOnlyDictionary<string, Sheet> sheets) => (_data, _sheets) = (data, sheets);

    /// <summary>A line for each refused row, with its tab and row; empty when all are sound.</summary>
    /// <param name="sheets">The sheet that each table was read from, by the table's key in <see cref="SpecData"/>.</param>
    public static List<string> Faults(SpecData data, IReadOnlyDictionary<string, Sheet> sheets)
    {
        var rows = new PlayableRows(data, sheets);
        rows.CheckKeys();

        // The game's lookups cannot even be built over a key that two rows share.
        if (rows._faults.Count == 0)
            new References(rows).Check();
        return rows._faults;
    }

    private void CheckKeys()
    {
        Unique(_data.specMonsterGenerals, nameof(SpecData.specMonsterGenerals), monster => monster.monsterID, PlaceholderMonsters.Ids);
        Unique(_data.specMonsterChains, nameof(SpecData.specMonsterChains), chain => chain.chainID, PlaceholderMonsters.Ids);
        Unique(_data.specHeroChains, nameof(SpecData.specHeroChains), chain => chain.chainID);
        Unique(_data.specHeroGenerals, nameof(SpecData.specHeroGenerals), hero => hero.heroID);
        Unique(_data.specHeroSkillsChains, nameof(SpecData.specHeroSkillsChains), chain => chain.chainID);
        Unique(_data.specHeroSkillFunctions, nameof(SpecData.specHeroSkillFunctions), function => function.skillID);
        Unique(_data.specHeroSkillGenerals, nameof(SpecData.specHeroSkillGenerals), skill => skill.skillID);
        Unique(_data.specMonsterSkillsChains, nameof(SpecData.specMonsterSkillsChains), chain => chain.chainID);
        Unique(_data.specMonsterSkillFunctions, nameof(SpecData.specMonsterSkillFunctions), function => function.skillID);
        Unique(_data.specMonsterSkillGenerals, nameof(SpecData.specMonsterSkillGenerals), skill => skill.skillID);
        Unique(_data.specObjectChains, nameof(SpecData.specObjectChains), chain => chain.chainID);
        Unique(_data.specObjectGenerals, nameof(SpecData.specObjectGenerals), item => item.objID);
        Unique(_data.specObjectMergables, nameof(SpecData.specObjectMergables), item => item.objID);
        Unique(_data.specObjectUpgradables, nameof(SpecData.specObjectUpgradables), building => building.objID);
    }

    private void Unique<TRow>(
        TRow[] rows, string table, Func<TRow, int> key, IEnumerable<int>? builtIn = null,
        [CallerArgumentExpression(nameof(key))] string column = "")
    {
        column = column[(column.LastIndexOf('.') + 1)..];
        Dictionary<int, int> firstRow = [];
        Check(rows, table, (row, line) => firstRow.TryAdd(key(row), line.Number)
            ? builtIn?.Contains(key(row)) == true ? [In(column, $"{key(row)} is kept for the game's own use.")] : []
            : [In(column, $"{key(row)} is already row {firstRow[key(row)]}.")]);
    }

    /// <summary>Runs a check on each row of a table that a sheet filled, and names the tab and row of each fault it finds.</summary>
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

    private static string In(string column, string fault) => $"column \"{column}\": {fault}";

    private static string TabOf(string table) => TabNames[table];

    /// <summary>The checks that need the game's lookups.</summary>
    private sealed class References
    {
        private readonly PlayableRows _rows;
        private readonly SpecData _data;
        private readonly SpecMonsterGeneralDataContainer _monsters;
        private readonly SpecMonsterSkillGeneralDataContainer _monsterSkills;
        private readonly SpecHeroSkillGeneralDataContainer _heroSkills;
        private readonly SkillSide _monsterSide;
        private readonly SkillSide _heroSide;
        private readonly SpecObjectGeneralDataContainer _objects;
        private readonly SpecObjectMergableDataContainer _boardObjects;
        private readonly HashSet<int> _stages;

        public References(PlayableRows rows)
        {
            (_rows, _data) = (rows, rows._data);
            var manager = SpecDataManager.Of(_data);
            _monsters = new(manager, new SpecMonsterChainDataContainer(manager));
            var monsterChains = new SpecMonsterSkillChainDataContainer(manager);
            _monsterSkills = new(manager, new SpecMonsterSkillFunctionDataContainer(manager, monsterChains));
            var heroChains = new SpecHeroSkillChainDataContainer(manager);
            _heroSkills = new(manager, new SpecHeroSkillFunctionDataContainer(manager, heroChains));
            _monsterSide = new("monster skill", _monsterSkills, monsterChains, nameof(SpecData.specMonsterSkillsChains),
                nameof(SpecData.specMonsterSkillFunctions));
            _heroSide = new("hero skill", _heroSkills, heroChains, nameof(SpecData.specHeroSkillsChains),
                nameof(SpecData.specHeroSkillFunctions));
            _objects = new(manager);
            _boardObjects = new(manager);
            _stages = [.. _data.specStageName.Select(stage => stage.stage)];
        }

        public void Check()
        {
            HashSet<int> levels = [];
            var (place, isInPlace) = (0, true);
            _rows.Check(_data.specLevel, nameof(SpecData.specLevel), (level, _) => Level(level, Numbered(level)));
            _rows.Check(_data.specLevelTutorial, nameof(SpecData.specLevelTutorial), (level, _) => Level(level, []));
            _rows.Check(_data.specMonsterGenerals, nameof(SpecData.specMonsterGenerals), (monster, _) => Monster(monster));
            _rows.Check(_data.specMonsterSkillGenerals, nameof(SpecData.specMonsterSkillGenerals),
                (skill, _) => Skill(skill, _monsterSide));
            _rows.Check(_data.specHeroSkillGenerals, nameof(SpecData.specHeroSkillGenerals),
                (skill, _) => Skill(skill, _heroSide));
            _rows.Check(_data.specSkillGachas, nameof(SpecData.specSkillGachas), (card, _) =>
                Finds(() => _heroSkills.Find(card.skillID)) ? [] : [In(nameof(card.skillID), $"there is no hero skill {card.skillID}.")]);
            _rows.Check(_data.specChests, nameof(SpecData.specChests), (chest, _) =>
            [
                .. chest.fixedCount > 0 ? Loot(chest.fixedResult, nameof(chest.fixedResult)) : [],
                .. chest is { isRandom: true, maxCount: > 0 } ? Loot(chest.result, nameof(chest.result)) : [],
            ]);

            // The game finds a level by its place, so the levels go 1, 2, 3 and on. After a gap every later level is out of
            // place too, so only the first is named.
            List<string> Numbered(SpecLevel level)
            {
                place++;
                if (!levels.Add(level.level))
                    return ["It is listed twice."];
                if (level.level == place || !isInPlace)
                    return [];
                isInPlace = false;
                return [$"It stands where level {place} belongs, and the game finds each level by its place."];
            }
        }

        private IEnumerable<string> Level(SpecLevel level, IEnumerable<string> numbering)
        {
            List<string> faults = [.. numbering];
            if (!_stages.Contains(level.stage))
                faults.Add($"There is no stage {level.stage} in {TabOf(nameof(SpecData.specStageName))}.");
            try
            {
                LevelDraft.Of(AsSent(level), _monsters).EnsurePlayable();
            }
            catch (FormatException fault)
            {
                faults.Add(fault.Message);
            }
            return faults.Select(fault => $"level {level.level}: {fault}");
        }

        private IEnumerable<string> Monster(SpecMonsterGeneral monster)
        {
            if (_monsters.GetMonsterGeneralData(monster.monsterID)?.SpecMonsterChain is null)
            {
                yield return In(nameof(monster.monsterID),
                    $"its chain {monster.ChainID} has no row in {TabOf(nameof(SpecData.specMonsterChains))}.");
            }
            if (monster.monsterSkillID > 0 && !Finds(() => _monsterSkills.GetSpecSkillGeneral(monster.monsterSkillID)))
                yield return In(nameof(monster.monsterSkillID), $"there is no monster skill {monster.monsterSkillID}.");
            foreach (var (slot, (objectID, _)) in monster.RewardItems.Index())
            {
                if (objectID > 0 && !IsBoardObject(objectID))
                    yield return In($"Reward0{slot + 1}ObjectID", $"there is no board object {objectID}.");
            }
        }

        private static IEnumerable<string> Skill(SpecSkillGeneral skill, SkillSide side)
        {
            if (!Finds(() => side.Chains.GetSpecSkillChain(skill.ChainID)))
                yield return In(nameof(skill.skillID), $"its chain {skill.ChainID} has no row in {TabOf(side.ChainTable)}.");
            else if (!Finds(() => side.Skills.Find(skill.skillID)))
                yield return In(nameof(skill.skillID), $"it has no row in {TabOf(side.FunctionTable)}.");
            if (skill.result > 0 && !Finds(() => side.Skills.Find(skill.result)))
                yield return In(nameof(skill.result), $"there is no {side.Kind} {skill.result} to become.");
        }

        /// <summary>A list to draw loot from: it must hold something, and only what can lie on the town board.</summary>
        private IEnumerable<string> Loot(string list, string column)
        {
            if (WeightedList.Expand(list).Count == 0)
                yield return In(column, "there is nothing to draw.");
            foreach (var id in WeightedList.Ids(list).Where(id => !IsBoardObject(id)).Distinct())
                yield return In(column, $"there is no board object {id}.");
        }

        private bool IsBoardObject(int id) => _objects.GetDataByObjectID(id) is not null && _boardObjects.GetDataByObjectID(id) is not null;

        /// <summary>Whether a lookup finds its row and every row that it links.</summary>
        private static bool Finds(Func<object?> lookup)
        {
            try
            {
                return lookup() is not null;
            }
            catch (KeyNotFoundException)
            {
                return false;
            }
        }

        private sealed record SkillSide(
            string Kind, SpecSkillGeneralDataContainer Skills, SpecSkillChainDataContainer Chains, string ChainTable, string FunctionTable);

        private static LevelData AsSent(SpecLevel level) => new()
        {
            id = level.id,
            stage = level.stage,
            level = level.level,
            enemy = level.enemy,
            enemy_percentage = level.enemy_percentage,
            block_percentage = level.block_percentage,
        };
    }
}
