/*
 * Finds ids in the design rows that lead to no row, and levels that the editor's checks refuse.
 * The constructor builds the lookup containers over one data manager, along with sets of the stage
 * numbers and text keys. Check then hands tables to PlayableRows together with a method that turns
 * one row into fault messages, where an empty sequence means no fault. Lookups that can throw for
 * a missing link go through Finds, and SkillSide lets the same methods test monster skills and
 * hero skills. Only the level numbering inside Check carries state from row to row, so it depends
 * on the order of the rows.
 */
using System.Globalization;
using System.Reflection;
using Lanternkeep.Game.Design;
using Lanternkeep.Game.MapTool;
using static Lanternkeep.Tools.PlayableRows;

namespace Lanternkeep.Tools;

/// <summary>
/// Each id that a row gives is looked up as the game looks it up, and each level is put through the level editor's checks.
/// </summary>
internal sealed class RowReferences
{
    private readonly PlayableRows _rows;
    private readonly SpecData _data;
    private readonly SpecMonsterGeneralDataContainer _monsters;
    private readonly SpecMonsterSkillGeneralDataContainer _monsterSkills;
    private readonly SpecHeroSkillGeneralDataContainer _heroSkills;
    /// <summary>
    /// The two sides hold the same kinds of container and table name, so Skill and Effect need no
    /// branch for monster or hero.
    /// </summary>
    private readonly SkillSide _monsterSide;
    private readonly SkillSide _heroSide;
    private readonly SpecObjectGeneralDataContainer _objects;
    private readonly SpecObjectMergableDataContainer _boardObjects;
    private readonly SpecHeroGeneralDataContainer _heroes;
    private readonly SpecObjectChainDataContainer _objectChains;
    private readonly SpecObjectUpgradableDataContainer _buildings;
    private readonly SpecChestDataContainer _chests;
    /// <summary>
    /// Stage numbers and text keys are asked for membership alone, so sets are enough, and a
    /// duplicate row in either table does no harm here.
    /// </summary>
    private readonly HashSet<int> _stages;
    private readonly HashSet<string> _texts;

    /// <summary>
    /// Needs the rows already loaded, because the containers and sets are built from rows.Data
    /// here, and the two sets do not follow a later change to it.
    /// </summary>
    public RowReferences(PlayableRows rows)
    {
        (_rows, _data) = (rows, rows.Data);
        var manager = SpecDataManager.Of(_data);
        _monsters = new(manager, new SpecMonsterChainDataContainer(manager));
        // The chain container is kept in a local because it is used twice: the function container
        // links skills through it, and the skill side looks chains up in it directly. The hero
        // side below is built the same way.
        var monsterChains = new SpecMonsterSkillChainDataContainer(manager);
        _monsterSkills = new(manager, new SpecMonsterSkillFunctionDataContainer(manager, monsterChains));
        var heroChains = new SpecHeroSkillChainDataContainer(manager);
        _heroSkills = new(manager, new SpecHeroSkillFunctionDataContainer(manager, heroChains));
        _monsterSide = new("monster skill", _monsterSkills, monsterChains, new SpecMonsterSkillEffectDataContainer(manager),
            nameof(SpecData.specMonsterSkillsChains), nameof(SpecData.specMonsterSkillFunctions),
            nameof(SpecData.specMonsterSkillEffectDatas));
        _heroSide = new("hero skill", _heroSkills, heroChains, new SpecHeroSkillEffectDataContainer(manager),
            nameof(SpecData.specHeroSkillsChains), nameof(SpecData.specHeroSkillFunctions), nameof(SpecData.specHeroSkillEffectDatas));
        _objects = new(manager);
        _boardObjects = new(manager);
        _heroes = new(manager, new SpecHeroChainDataContainer(manager));
        _objectChains = new(manager);
        _buildings = new(manager);
        _chests = new(manager);
        _stages = [.. _data.specStageName.Select(stage => stage.stage)];
        _texts = [.. _data.specLocalizations.Select(text => text.key)];
    }

    /// <summary>
    /// Runs every reference check over the loaded tables. The order of the calls matters to none of
    /// the checks; what matters is that the rows of specLevel are visited once each and in table
    /// order, since Numbered counts them.
    /// </summary>
    public void Check()
    {
        // These three belong to a single run of Check, so a second run starts numbering afresh.
        // They are captured by Numbered and change with each level it is given.
        HashSet<int> levels = [];
        var (place, isInPlace) = (0, true);
        _rows.Check(_data.specLevel, nameof(SpecData.specLevel), level => Level(level, Numbered(level)));
        // Tutorial levels get an empty numbering, so their order and duplicates are not judged and
        // they do not advance the count of the main levels.
        _rows.Check(_data.specLevelTutorial, nameof(SpecData.specLevelTutorial), level => Level(level, []));
        _rows.Check(_data.specMonsterGenerals, nameof(SpecData.specMonsterGenerals), monster => Monster(monster));
        _rows.Check(_data.specMonsterSkillGenerals, nameof(SpecData.specMonsterSkillGenerals),
            skill => Skill(skill, _monsterSide));
        _rows.Check(_data.specHeroSkillGenerals, nameof(SpecData.specHeroSkillGenerals),
            skill => Skill(skill, _heroSide));
        // A card is only as good as its hero skill, so the skill is looked up with its linked
        // rows, and a broken link counts as a missing skill.
        _rows.Check(_data.specSkillGachas, nameof(SpecData.specSkillGachas), card => Finds(() => _heroSkills.Find(card.skillID))
            ? []
            : [In(nameof(card.skillID), $"there is no hero skill {card.skillID}.")]);
        // A list is tested only if the chest draws from it: the fixed list when fixedCount is
        // above 0, the random list when isRandom is set and maxCount is above 0. An unused list
        // may therefore be empty or name unknown ids.
        _rows.Check(_data.specChests, nameof(SpecData.specChests), chest =>
        [
            .. chest.fixedCount > 0 ? Loot(chest.fixedResult, nameof(chest.fixedResult)) : [],
            .. chest is { isRandom: true, maxCount: > 0 } ? Loot(chest.result, nameof(chest.result)) : [],
        ]);
        _rows.Check(_data.specMonsterSkillsChains, nameof(SpecData.specMonsterSkillsChains),
            chain => Effect(chain, _monsterSide));
        _rows.Check(_data.specHeroSkillsChains, nameof(SpecData.specHeroSkillsChains), chain => Effect(chain, _heroSide));
        _rows.Check(_data.specHeroGenerals, nameof(SpecData.specHeroGenerals), hero => Hero(hero));
        _rows.Check(_data.specObjectGenerals, nameof(SpecData.specObjectGenerals), item => Object(item));
        // Tests the opposite direction to IsBoardObject: a board row must have a general row with
        // the same id.
        _rows.Check(_data.specObjectMergables, nameof(SpecData.specObjectMergables), item =>
            _objects.GetDataByObjectID(item.objID) is null ? [In(nameof(item.objID), $"there is no object {item.objID}.")] : []);
        _rows.Check(_data.specObjectUpgradables, nameof(SpecData.specObjectUpgradables), building => Building(building));
        // A bonus id of 0 or below means that the pack has no bonus, so it is not looked up.
        _rows.Check(_data.specGemstoneStore, nameof(SpecData.specGemstoneStore), pack => pack.bonus1ID > 0 && !IsBoardObject(pack.bonus1ID)
            ? [In(nameof(pack.bonus1ID), $"there is no board object {pack.bonus1ID}.")]
            : []);
        // Text keys are found by column name and not by table, so this goes through all tables of
        // the loader, including those that have no other check here.
        foreach (var table in GoogleSheetLoader.Tables.Values)
            CheckTexts(table);

        // The game finds a level by its place, so the levels go 1, 2, 3 and on. After a gap every later level is out of
        // place too, so only the first is named.
        List<string> Numbered(SpecLevel level)
        {
            // The count moves on before the duplicate test, so a repeated row also takes up a
            // place. With levels 1, 2, 2, 3 the third row is told as listed twice, and level 3
            // then stands at place 4 and is told as out of place.
            place++;
            if (!levels.Add(level.level))
                return ["It is listed twice."];
            // With levels 1, 2, 4, 5 the third row gives level 4 at place 3 and is named. Level 5
            // at place 4 is passed over, because isInPlace is false by then.
            if (level.level == place || !isInPlace)
                return [];
            isInPlace = false;
            return [$"It stands where level {place} belongs, and the game finds each level by its place."];
        }
    }

    /// <summary>
    /// Gathers the faults in a list instead of yielding them, since C# allows no yield inside a try
    /// block that has a catch. The numbering faults come first, and each message gets the level's
    /// number in front.
    /// </summary>
    private IEnumerable<string> Level(SpecLevel level, IEnumerable<string> numbering)
    {
        List<string> faults = [.. numbering];
        if (!_stages.Contains(level.stage))
            faults.Add($"There is no stage {level.stage} in {TabOf(nameof(SpecData.specStageName))}.");
        try
        {
            // The draft and its check signal a fault by throwing FormatException, so at most one
            // such message is added for a level, and others may appear once that one is mended.
            // Another type of exception is not caught here and ends the check.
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
        // A missing monster row and a missing chain both end up as null here, and both are told as
        // a missing chain.
        if (_monsters.GetMonsterGeneralData(monster.monsterID)?.SpecMonsterChain is null)
        {
            yield return In(nameof(monster.monsterID),
                $"its chain {monster.ChainID} has no row in {TabOf(nameof(SpecData.specMonsterChains))}.");
        }
        // A skill id of 0 or below means that the monster has no skill.
        if (monster.monsterSkillID > 0 && !Finds(() => _monsterSkills.GetSpecSkillGeneral(monster.monsterSkillID)))
            yield return In(nameof(monster.monsterSkillID), $"there is no monster skill {monster.monsterSkillID}.");
        // Index counts from 0 while the columns count from 1, so slot 0 is told as
        // Reward01ObjectID. The reward's count is discarded, as only the id is a reference.
        foreach (var (slot, (objectID, _)) in monster.RewardItems.Index())
        {
            if (objectID > 0 && !IsBoardObject(objectID))
                yield return In($"Reward0{slot + 1}ObjectID", $"there is no board object {objectID}.");
        }
    }

    /// <summary>
    /// Works for either side, with the containers and table names taken from the side that is
    /// passed in.
    /// </summary>
    private static IEnumerable<string> Skill(SpecSkillGeneral skill, SkillSide side)
    {
        // The chain is tested before the skill itself, so that the second message, which blames
        // the function table, is given only when the chain is known to exist. Swapped, a missing
        // chain could be told as a missing function row.
        if (!Finds(() => side.Chains.GetSpecSkillChain(skill.ChainID)))
            yield return In(nameof(skill.skillID), $"its chain {skill.ChainID} has no row in {TabOf(side.ChainTable)}.");
        else if (!Finds(() => side.Skills.Find(skill.skillID)))
            yield return In(nameof(skill.skillID), $"it has no row in {TabOf(side.FunctionTable)}.");
        // A result of 0 or below means that the skill becomes nothing further. Otherwise the
        // target must be found with its own links, not just be listed.
        if (skill.result > 0 && !Finds(() => side.Skills.Find(skill.result)))
            yield return In(nameof(skill.result), $"there is no {side.Kind} {skill.result} to become.");
    }

    /// <summary>
    /// The effect is looked up by the chain's id, so all skills of one chain depend on the same
    /// effect row.
    /// </summary>
    private static IEnumerable<string> Effect(SpecSkillChain chain, SkillSide side)
    {
        if (side.Effects.GetSpecSkillEffectData(chain.chainID) is null)
            yield return In(nameof(chain.chainID), $"it has no row in {TabOf(side.EffectTable)}.");
    }

    private IEnumerable<string> Hero(SpecHeroGeneral hero)
    {
        if (!Finds(() => _heroes.GetHeroSpecByheroId(hero.heroID)))
            yield return In(nameof(hero.heroID), $"its chain {hero.ChainID} has no row in {TabOf(nameof(SpecData.specHeroChains))}.");
        // Result is read only when GrowthPossible is exactly 1, so a hero that cannot grow may
        // keep any number there.
        if (hero.GrowthPossible == 1 && !_heroes.Has(hero.Result))
            yield return In(nameof(hero.Result), $"there is no hero {hero.Result} to become.");
    }

    /// <summary>
    /// The five tests are independent, so one object can give several faults.
    /// </summary>
    private IEnumerable<string> Object(SpecObjectGeneral item)
    {
        if (_objectChains.GetDataByChainID(item.ChainID) is null)
            yield return In(nameof(item.objID), $"its chain {item.ChainID} has no row in {TabOf(nameof(SpecData.specObjectChains))}.");
        // A merge result must be able to lie on the board and so needs both object rows, while the
        // upgrade result below needs only its general row.
        if (item.mergeResult > 0 && !IsBoardObject(item.mergeResult))
            yield return In(nameof(item.mergeResult), $"there is no board object {item.mergeResult}.");
        if (item.upgradeResult > 0 && _objects.GetDataByObjectID(item.upgradeResult) is null)
            yield return In(nameof(item.upgradeResult), $"there is no object {item.upgradeResult}.");
        if (item.IsChest && _chests.GetSpecById(item.chestId) is null)
            yield return In(nameof(item.chestId), $"there is no chest {item.chestId}.");
        // An object counts as a building when its chain id is one of the values of BuildingType,
        // and it then needs an upgrade row under its own object id.
        if (Enum.IsDefined((BuildingType)item.ChainID) && _buildings.GetDataByObjectID(item.objID) is null)
            yield return In(nameof(item.objID), $"the building has no row in {TabOf(nameof(SpecData.specObjectUpgradables))}.");
    }

    private IEnumerable<string> Building(SpecObjectUpgradable building)
    {
        if (_objects.GetDataByObjectID(building.objID) is null)
            yield return In(nameof(building.objID), $"there is no object {building.objID}.");
        // The three columns follow one rule, so they are paired with their names to let the fault
        // name the right one. An id of 0 or below is an empty cell, and any other must be a
        // building, not merely an object.
        foreach (var (column, id) in new[]
        {
            (nameof(building.upgradeResult), building.upgradeResult), (nameof(building.limit1), building.limit1),
            (nameof(building.limit2), building.limit2),
        })
        {
            if (id > 0 && _buildings.GetDataByObjectID(id) is null)
                yield return In(column, $"there is no building {id}.");
        }
        // As with chests, a loot list is tested only when its flag says that it is used, so a
        // building that is not tappable may leave tapResult empty.
        foreach (var fault in building.isTappable ? Loot(building.tapResult, nameof(building.tapResult)) : [])
            yield return fault;
        foreach (var fault in building.isSpawnable ? Loot(building.spawnResult, nameof(building.spawnResult)) : [])
            yield return fault;
    }

    /// <summary>Text keys are the columns named strId…, and a level's name_key. An empty key or 0 is no text.</summary>
    private void CheckTexts(PropertyInfo table)
    {
        // The columns are picked once per table by reflection, so a new column that follows the
        // naming is checked without a change here.
        var keys = GoogleSheetLoader.RowTypeOf(table).GetProperties()
            .Where(column => Sheet.IsColumn(column)
                && (column.Name.StartsWith("strId", StringComparison.Ordinal) || column.Name == nameof(SpecLevel.name_key)))
            .ToList();
        // A table without text columns, or one whose property holds null, is left alone.
        if (keys.Count == 0 || table.GetValue(_data) is not Array rows)
            return;

        // A key can be stored as text or as a number, so each is turned into invariant text before
        // the search: a number 105 is looked up as "105", and a number 0 becomes "0" and is
        // skipped.
        _rows.Check(rows.Cast<object>().ToArray(), table.Name, row => keys
            .Select(column => (column.Name, Key: Convert.ToString(column.GetValue(row), CultureInfo.InvariantCulture) ?? ""))
            .Where(cell => cell.Key is not ("" or "0") && !_texts.Contains(cell.Key))
            .Select(cell => In(cell.Name, $"there is no text {cell.Key} in {TabOf(nameof(SpecData.specLocalizations))}.")));
    }

    /// <summary>A list to draw loot from: it must hold something, and only what can lie on the town board.</summary>
    private IEnumerable<string> Loot(string list, string column)
    {
        // Both tests run, so a list that expands to nothing can also be told to name an unknown
        // id.
        if (WeightedList.Expand(list).Count == 0)
            yield return In(column, "there is nothing to draw.");
        // Distinct keeps an id that the list repeats from being told more than once for the same
        // column.
        foreach (var id in WeightedList.Ids(list).Where(id => !IsBoardObject(id)).Distinct())
            yield return In(column, $"there is no board object {id}.");
    }

    /// <summary>
    /// Being listed as an object is not enough: the id also needs a row in the mergable table.
    /// </summary>
    private bool IsBoardObject(int id) => _objects.GetDataByObjectID(id) is not null && _boardObjects.GetDataByObjectID(id) is not null;

    /// <summary>Whether a lookup finds its row and every row that it links.</summary>
    private static bool Finds(Func<object?> lookup)
    {
        // Some lookups give null for a missing row and others throw KeyNotFoundException, and both
        // come out as false. Other exceptions pass through, so a different failure is not mistaken
        // for a missing row.
        try
        {
            return lookup() is not null;
        }
        catch (KeyNotFoundException)
        {
            return false;
        }
    }

    /// <summary>
    /// One side of the skill tables, typed by the base containers so that monster and hero rows can
    /// share code. Kind is the noun used in messages, and the three table names are property names
    /// of SpecData, which TabOf turns into what the message shows.
    /// </summary>
    private sealed record SkillSide(
        string Kind, SpecSkillGeneralDataContainer Skills, SpecSkillChainDataContainer Chains, SpecSkillEffectDataContainer Effects,
        string ChainTable, string FunctionTable, string EffectTable);

    /// <summary>
    /// Copies a design row into the type that LevelDraft reads. A field that is not copied here
    /// keeps its default and is not seen by the playability check, so a new level field that
    /// matters to play must be added.
    /// </summary>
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
