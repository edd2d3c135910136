/*
 * Holds the cells of design rows to ranges, to known values and to each other, and reports those
 * that break a rule. Check counts the needed rows first, then tests enumeration columns by
 * reflection, then gives tables to PlayableRows with a method for each kind of row, and finally
 * looks for options that have no row. The row methods join the results of small rules such as
 * Above0, Percentage and Require, each of which gives an empty sequence or one fault, so all
 * broken cells of a row are told together. Several rules take the column's name from the text of
 * their argument, so they must be passed the row's property itself. An id that finds no row is
 * passed over here, because RowReferences reports it.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using Lanternkeep.Game.Battle;
using Lanternkeep.Game.Design;
using Lanternkeep.Game.Lobby;
using Lanternkeep.Game.Screens;
using static Lanternkeep.Tools.PlayableRows;

namespace Lanternkeep.Tools;

/// <summary>
/// Each value that the game reads, held to what the game can do with it: health and mana above 0, amounts not below 0,
/// chances within a percentage, an enumeration's own values, a next level above the one before, and texts that every
/// shown language fills with only the values that the English text names.
/// </summary>
internal sealed class RowValues(PlayableRows rows)
{
    /// <summary>The languages that a player can choose. Traditional Chinese is shown in English, so its column stays empty.</summary>
    private static readonly string[] ShownLanguages =
    [
        nameof(SpecLocalization.en), nameof(SpecLocalization.kr), nameof(SpecLocalization.fr), nameof(SpecLocalization.de),
        nameof(SpecLocalization.es), nameof(SpecLocalization.it), nameof(SpecLocalization.ru), nameof(SpecLocalization.ja),
        nameof(SpecLocalization.zh_chs),
    ];

    /// <summary>
    /// The tables that the game cannot go without, with the fewest rows each. A monster needs no skill, and the game reads
    /// neither the stage names nor the other objects.
    /// </summary>
    private static readonly Dictionary<string, int> NeededRows = new()
    {
        [nameof(SpecData.specLevel)] = 1,
        [nameof(SpecData.specLevelTutorial)] = SpecLevelDataContainer.TutorialLevels,
        [nameof(SpecData.specMonsterGenerals)] = 1,
        [nameof(SpecData.specMonsterChains)] = 1,
        [nameof(SpecData.specHeroChains)] = 1,
        [nameof(SpecData.specHeroGenerals)] = 1,
        [nameof(SpecData.specOptions)] = 1,
        [nameof(SpecData.specObjectChains)] = 1,
        [nameof(SpecData.specObjectGenerals)] = 1,
        [nameof(SpecData.specObjectUpgradables)] = 1,
        [nameof(SpecData.specObjectMergables)] = 1,
        [nameof(SpecData.specChests)] = 1,
        [nameof(SpecData.specHeroSkillsChains)] = 1,
        [nameof(SpecData.specHeroSkillFunctions)] = 1,
        [nameof(SpecData.specHeroSkillGenerals)] = 1,
        [nameof(SpecData.specLocalizations)] = 1,
        [nameof(SpecData.specSkillGachas)] = 1,
        [nameof(SpecData.specGemstoneStore)] = 1,
        [nameof(SpecData.specSkillGachaStores)] = 1,
        [nameof(SpecData.specResourceStore)] = 1,
        [nameof(SpecData.specHeroSkillEffectDatas)] = 1,
    };

    /// <summary>
    /// Both this field and the constructor's rows are used: the data is read from here, and the
    /// faults are reported through rows.
    /// </summary>
    private readonly SpecData _data = rows.Data;

    /// <summary>
    /// The groups do not depend on each other's results, so a table with too few rows still has the
    /// rows it does hold checked.
    /// </summary>
    public void Check()
    {
        foreach (var (table, fewest) in NeededRows)
            rows.CheckCount(table, fewest);
        foreach (var table in GoogleSheetLoader.Tables.Values)
            CheckEnumerations(table);

        // Built before the rows are checked, because a hero is compared with the hero that it
        // becomes, which can stand anywhere in the table. The two skill tables below get their own
        // dictionaries for the same reason, and hero and monster skills are never looked up in
        // each other's.
        var heroes = FirstOf(_data.specHeroGenerals, hero => hero.heroID);
        rows.Check(_data.specHeroGenerals, nameof(SpecData.specHeroGenerals), hero => Hero(hero, heroes));
        rows.Check(_data.specMonsterGenerals, nameof(SpecData.specMonsterGenerals), Monster);
        rows.Check(_data.specHeroSkillsChains, nameof(SpecData.specHeroSkillsChains), SkillChain);
        rows.Check(_data.specMonsterSkillsChains, nameof(SpecData.specMonsterSkillsChains), SkillChain);
        // Only the hero chain's element is tested, so the rule is called directly without a row
        // method.
        rows.Check(_data.specHeroChains, nameof(SpecData.specHeroChains), chain => Element(chain.chainAttribute, "a hero"));
        rows.Check(_data.specHeroSkillFunctions, nameof(SpecData.specHeroSkillFunctions), SkillFunction);
        rows.Check(_data.specMonsterSkillFunctions, nameof(SpecData.specMonsterSkillFunctions), SkillFunction);
        var heroSkills = FirstOf(_data.specHeroSkillGenerals, skill => skill.skillID);
        rows.Check(_data.specHeroSkillGenerals, nameof(SpecData.specHeroSkillGenerals), skill => Skill(skill, heroSkills));
        var monsterSkills = FirstOf(_data.specMonsterSkillGenerals, skill => skill.skillID);
        rows.Check(_data.specMonsterSkillGenerals, nameof(SpecData.specMonsterSkillGenerals), skill => Skill(skill, monsterSkills));
        rows.Check(_data.specHeroSkillEffectDatas, nameof(SpecData.specHeroSkillEffectDatas), Effect);
        rows.Check(_data.specMonsterSkillEffectDatas, nameof(SpecData.specMonsterSkillEffectDatas), Effect);
        rows.Check(_data.specObjectGenerals, nameof(SpecData.specObjectGenerals), Object);
        rows.Check(_data.specObjectMergables, nameof(SpecData.specObjectMergables), item => NotBelow0(item.sellprice, "a price"));
        rows.Check(_data.specObjectUpgradables, nameof(SpecData.specObjectUpgradables), Building);
        rows.Check(_data.specChests, nameof(SpecData.specChests), Chest);
        rows.Check(_data.specSkillGachas, nameof(SpecData.specSkillGachas), Card);
        rows.Check(_data.specSkillGachaStores, nameof(SpecData.specSkillGachaStores), Draw);
        rows.Check(_data.specGemstoneStore, nameof(SpecData.specGemstoneStore), Pack);
        rows.Check(_data.specResourceStore, nameof(SpecData.specResourceStore), Offer);
        rows.Check(_data.specOptions, nameof(SpecData.specOptions), Option);
        rows.Check(_data.specLocalizations, nameof(SpecData.specLocalizations), Text);
        // Comes apart from the row checks because it looks for rows that are absent, which no
        // check of a single row can notice.
        CheckOptionsListed();
    }

    /// <summary>
    /// The growth rules apply only when GrowthPossible is 1. The hero that Result names must then
    /// have a higher level: from level 3 to level 4 passes, from 3 to 3 is a fault. If Result finds
    /// no hero, the pattern fails and nothing is said here.
    /// </summary>
    private static IEnumerable<string> Hero(SpecHeroGeneral hero, Dictionary<int, SpecHeroGeneral> heroes) =>
    [
        .. Above0(hero.hp, "health"),
        .. Shared(hero),
        .. Percentage(hero.mutualEffect, "the element's effect"),
        .. Percentage(hero.blockAttackAccuracyRate, "a chance"),
        .. Percentage(hero.normalAvoidRate, "a chance"),
        .. NotBelow0(hero.population, "a population"),
        .. Flag(hero.GrowthPossible),
        .. hero.GrowthPossible == 1 ? NotBelow0(hero.GrowthExperiencePointNeed, "experience") : [],
        .. hero.GrowthPossible == 1 && heroes.GetValueOrDefault(hero.Result) is { } next
            ? Require(next.heroLevel > hero.heroLevel, nameof(hero.Result), NextLevel($"hero {next.heroID}", next.heroLevel, hero.heroLevel))
            : [],
    ];

    /// <summary>
    /// Adds to the shared fighter rules those for attack, rewards and width. The element's column
    /// is named outright because it is called Attribute here and not chainAttribute, the default of
    /// Element. The width is bounded by GameDefine.MAX_COL in both the test and the message, so the
    /// two stay in step if the board changes.
    /// </summary>
    private static IEnumerable<string> Monster(SpecMonsterGeneral monster) =>
    [
        .. Above0(monster.hp, "health"),
        .. Shared(monster),
        .. Percentage(monster.mutualEffect, "the element's effect"),
        .. Element(monster.Attribute, "a monster", nameof(monster.Attribute)),
        .. NotBelow0(monster.monsterAP, "an attack power"),
        .. Percentage(monster.NormalAttackAccuracyRate, "a chance"),
        .. Percentage(monster.blockAvoidRate, "a chance"),
        .. NotBelow0(monster.Experience, "experience"),
        .. NotBelow0(monster.Reward01Count, "a count"),
        .. NotBelow0(monster.Reward02Count, "a count"),
        .. NotBelow0(monster.Reward03Count, "a count"),
        .. Require(monster.monsterSize is >= 1 and <= GameDefine.MAX_COL, nameof(monster.monsterSize),
            $"a monster is 1 to {GameDefine.MAX_COL} columns wide, so that bullets can reach it, not {monster.monsterSize}."),
    ];

    /// <summary>What heroes and monsters share: a shield and defences that are taken off a blow, and chances.</summary>
    private static IEnumerable<string> Shared(IFighterRow row) =>
    [
        .. NotBelow0(row.dp, "a defence"),
        .. NotBelow0(row.shield, "a shield"),
        .. Percentage(row.skillAttackAccuracyRate, "a chance"),
        .. Percentage(row.skillPerfectDefenceRate, "a chance"),
        .. Percentage(row.skillAvoidaRate, "a chance"),
        .. Percentage(row.criticalaAttackRate, "a chance"),
        .. NotBelow0(row.fireDefencePoint, "a defence"),
        .. NotBelow0(row.darknessDefencePoint, "a defence"),
        .. NotBelow0(row.lightDefencePoint, "a defence"),
        .. NotBelow0(row.natureDefencePoint, "a defence"),
        .. NotBelow0(row.iceDefencePoint, "a defence"),
    ];

    /// <summary>
    /// Serves the chains of both heroes and monsters, since both row types pass as SpecSkillChain.
    /// </summary>
    private static IEnumerable<string> SkillChain(SpecSkillChain chain) => Element(chain.chainAttribute, "a skill");

    /// <summary>
    /// Mana to cast must be above 0, while the powers and charges may be 0. The slots are numbered
    /// from 1 to match their columns, so the slot at index 0 is told as skill_1_.
    /// </summary>
    private static IEnumerable<string> SkillFunction(SpecSkillFunction skill) =>
    [
        .. Above0(skill.skillMana, "the mana to cast"),
        .. NotBelow0(skill.blockAP, "an attack power"),
        .. NotBelow0(skill.skillAP, "an attack power"),
        .. NotBelow0(skill.manaChargeDamage, "mana"),
        .. NotBelow0(skill.manaChargeTurn, "mana"),
        .. skill.Slots.SelectMany((slot, index) => Slot(slot, index + 1)),
    ];

    /// <summary>
    /// Yields a fault for each broken cell of one slot. The column names are put together by hand,
    /// because the slot's own properties do not carry the slot number.
    /// </summary>
    private static IEnumerable<string> Slot(SkillSlot slot, int number)
    {
        // For slot 2 this gives "skill_2_", and the faults then name skill_2_Turn, skill_2_Value
        // or skill_2_Condition.
        var column = $"skill_{number}_";
        if (slot.Turn < 0)
            yield return In(column + "Turn", $"a number of turns cannot be below 0, and it is {slot.Turn}.");
        if (slot.Value < 0)
            yield return In(column + "Value", $"a skill's value cannot be below 0, and it is {slot.Value}.");
        // The cell can list several conditions, parted by commas. Empty entries are dropped, so an
        // empty cell names no condition and gives no fault.
        foreach (var name in slot.ConditionCell.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            // TryParse alone is not enough, because it also accepts a number that belongs to no
            // member; IsDefined turns those down. The match is case-sensitive, so a name in the
            // wrong case is a fault.
            if (!Enum.TryParse<SkillFunctionCondition>(name, out var condition) || !Enum.IsDefined(condition))
                yield return In(column + "Condition", $"\"{name}\" is no condition of {nameof(SkillFunctionCondition)}.");
        }
    }

    /// <summary>
    /// Used for hero and monster skills alike, with the dictionary of the same table, so that the
    /// next skill is sought among its own kind. A result of 0 or below means no next skill, and one
    /// that finds no row is passed over here.
    /// </summary>
    private static IEnumerable<string> Skill(SpecSkillGeneral skill, Dictionary<int, SpecSkillGeneral> skills) =>
    [
        .. NotBelow0(skill.ComposeExperiencePointNeed, "experience"),
        .. NotBelow0(skill.ExperiencePoint, "experience"),
        .. NotBelow0(skill.Cost1, "a cost"),
        .. NotBelow0(skill.Cost2, "a cost"),
        .. LevelUpCost(skill.Currency1, skill.Cost1, nameof(skill.Currency1)),
        .. LevelUpCost(skill.Currency2, skill.Cost2, nameof(skill.Currency2)),
        .. NotBelow0(skill.sellPrice, "a price"),
        .. skill.result > 0 && skills.GetValueOrDefault(skill.result) is { } next
            ? Require(next.skillLevel > skill.skillLevel, nameof(skill.result), NextLevel($"skill {next.skillID}", next.skillLevel, skill.skillLevel))
            : [],
    ];

    /// <summary>
    /// The hit time may be 0, but not below it.
    /// </summary>
    private static IEnumerable<string> Effect(SpecSkillEffectData effect) => NotBelow0(effect.hitTime, "a time");

    /// <summary>
    /// Both flags are held to 0 or 1, and the amounts may be 0. The ids of the row are no concern
    /// of this method.
    /// </summary>
    private static IEnumerable<string> Object(SpecObjectGeneral item) =>
    [
        .. Flag(item.upgradable),
        .. Flag(item.dimensionable),
        .. Percentage(item.dimensionPercent, "a chance"),
        .. NotBelow0(item.dimensionPrice, "a price"),
        .. NotBelow0(item.sellPrice, "a price"),
        .. NotBelow0(item.amount, "an amount"),
    ];

    /// <summary>
    /// The currencies are judged by whether the building upgrades, not by the costs beside them, so
    /// a cost of 0 does not excuse a currency that cannot be taken. Only the shortest times are
    /// tested against 0: with the shortest at 0 or more and the longest no shorter, the longest
    /// cannot be below 0 either.
    /// </summary>
    private static IEnumerable<string> Building(SpecObjectUpgradable building) =>
    [
        .. NotBelow0(building.population, "a population"),
        .. NotBelow0(building.cost1, "a cost"),
        .. NotBelow0(building.cost2, "a cost"),
        .. UpgradeCost(building, building.currencyCategory1, nameof(building.currencyCategory1)),
        .. UpgradeCost(building, building.currencyCategory2, nameof(building.currencyCategory2)),
        .. NotBelow0(building.tapChargeCount, "a count"),
        .. Times(building.tapChargeTimeMin, building.tapChargeTimeMax, nameof(building.tapChargeTimeMax)),
        .. Times(building.spawnTimeMin, building.spawnTimeMax, nameof(building.spawnTimeMax)),
        .. NotBelow0(building.tapChargeTimeMin, "a time"),
        .. NotBelow0(building.spawnTimeMin, "a time"),
        .. Weights(building.tapResult, nameof(building.tapResult)),
        .. Weights(building.spawnResult, nameof(building.spawnResult)),
    ];

    /// <summary>
    /// The currency matters only when there is a price above 0, so a free chest may hold any value
    /// there. maxCount has no test against 0 of its own, since minCount may not be below 0 and
    /// maxCount may not be below minCount. With 3 and 2 the fault is told on maxCount.
    /// </summary>
    private static IEnumerable<string> Chest(SpecChest chest) =>
    [
        .. Require(chest.unlockPrice <= 0 || chest.unlockCurrencyType is (int)CurrencyType.Coin or (int)CurrencyType.Gem,
            nameof(chest.unlockCurrencyType),
            $"a chest with a price is opened with coins ({(int)CurrencyType.Coin}) or gems ({(int)CurrencyType.Gem}), not {chest.unlockCurrencyType}."),
        .. NotBelow0(chest.unlockPrice, "a price"),
        .. NotBelow0(chest.fixedCount, "a count"),
        .. NotBelow0(chest.minCount, "a count"),
        .. Require(chest.maxCount >= chest.minCount, nameof(chest.maxCount),
            $"the most draws cannot be fewer than the fewest ({chest.minCount}), and it is {chest.maxCount}."),
        .. Weights(chest.fixedResult, nameof(chest.fixedResult)),
        .. Weights(chest.result, nameof(chest.result)),
    ];

    /// <summary>
    /// Each weight is judged alone and may be 0; whether a group of cards has any weight at all is
    /// not tested here.
    /// </summary>
    private static IEnumerable<string> Card(SpecSkillGacha card) =>
    [
        .. NotBelow0(card.allObjectCardWeight, "a weight"),
        .. NotBelow0(card.normalFreeCardWeight, "a weight"),
        .. NotBelow0(card.AdvancedCardWeight, "a weight"),
    ];

    /// <summary>
    /// productID is a plain number in the row, so CheckEnumerations does not see it and it is
    /// tested here. Unlike there, 0 is let through only if the enumeration defines it.
    /// </summary>
    private static IEnumerable<string> Draw(SpecSkillGachaStore draw) =>
    [
        .. Require(Enum.IsDefined((SkillGachaStoreProductID)draw.productID), nameof(draw.productID),
            $"{draw.productID} is no draw of {nameof(SkillGachaStoreProductID)}: {Values<SkillGachaStoreProductID>()}."),
        .. NotBelow0(draw.needJemstoneCount, "a price"),
    ];

    /// <summary>
    /// The bonus count is tested even when the pack has no bonus id, and 0 passes.
    /// </summary>
    private static IEnumerable<string> Pack(SpecGemStoneShop pack) =>
    [
        .. NotBelow0(pack.priceInDollar, "a price"),
        .. NotBelow0(pack.jemstoneCount, "a count"),
        .. NotBelow0(pack.bonus1Count, "a count"),
    ];

    /// <summary>
    /// Source is the currency that is paid and target the one that is filled, and each has its own
    /// test. The price may be 0, but the count that it buys must be above 0.
    /// </summary>
    private static IEnumerable<string> Offer(SpecResourceShop offer) =>
    [
        .. NotBelow0(offer.priceInDollar, "a price"),
        .. Require(ResourceOffer.IsPriced(offer), nameof(offer.kind),
            $"an offer fills 50 or 100 percent of what is missing, not {offer.kind}."),
        .. Currency(offer.productFunctionSource, nameof(offer.productFunctionSource), IsWallet, "an offer is paid in"),
        .. Currency(offer.productFunctionTarget, nameof(offer.productFunctionTarget), ResourceOffer.FillsUp, "an offer fills up"),
        .. NotBelow0(offer.productFunctionSourceCount, "a price"),
        .. Above0(offer.productFunctionTargetCount, "the count that a price buys"),
    ];

    /// <summary>
    /// Judges only the options whose key is a name in OptionKeyEnum; a row with another key passes
    /// with any value. Seconds is null when the value cannot be read as seconds.
    /// </summary>
    private static IEnumerable<string> Option(SpecOptions option) =>
        Enum.GetNames<OptionKeyEnum>().Contains(option.key) && option.Seconds is null
            ? [In(nameof(option.value), $"\"{option.value}\" is no whole number of seconds; the option takes digits alone, as 14400.")]
            : [];

    /// <summary>
    /// Option looks at the rows that exist, and this looks at the keys that should. Together they
    /// require a readable row for each name of the enumeration.
    /// </summary>
    private void CheckOptionsListed()
    {
        // All is true for an empty table, so each key is then told as missing. There is no row to
        // pin the fault to, so it goes through CheckCount with a message of its own.
        foreach (var key in Enum.GetNames<OptionKeyEnum>().Where(key => _data.specOptions.All(option => option.key != key)))
            rows.CheckCount(nameof(SpecData.specOptions), 1, $"it has no row for the option \"{key}\", which the game reads.");
    }

    /// <summary>
    /// Braces mark the values that the game puts into a text: {0} for a format, {t1} and {v1} for a skill's turns and value.
    /// A translation may name only those that its English text names, since the game passes no others.
    /// </summary>
    private static IEnumerable<string> Text(SpecLocalization text)
    {
        // Read once and then compared with each language. English is also in the loop, where its
        // own faults are told, and compared with itself it can name nothing extra.
        var english = TextValues.Of(text.en);
        // zh_cht is added only for this loop: it may be empty, but if it holds text, its braces
        // are checked like the others.
        foreach (var language in ShownLanguages.Append(nameof(SpecLocalization.zh_cht)))
        {
            // The languages are listed with nameof, so the property exists and the lookup by name
            // does not give null.
            var cell = (string)typeof(SpecLocalization).GetProperty(language)!.GetValue(text)!;
            // The order of the branches gives at most one fault per language: empty first, then
            // braces that do not read, then an extra name. If the English text itself has a fault,
            // its names are no measure and the comparison is skipped. When English names {0} and a
            // translation names {0} and {1}, Except leaves 1 and the fault names {1}. A
            // translation that leaves a name out passes.
            if (ShownLanguages.Contains(language) && string.IsNullOrWhiteSpace(cell))
                yield return In(language, "it is empty, and every language but zh_cht is shown to players.");
            else if (TextValues.Of(cell) is var values && values.Fault is { } fault)
                yield return In(language, fault);
            else if (english.Fault is null && values.Names.Except(english.Names).FirstOrDefault() is { } extra)
                yield return In(language, $"it names {{{extra}}}, which the English text does not, and the game passes only its values.");
        }
    }

    /// <summary>A column of an enumeration holds one of its values; 0 stands for an empty cell.</summary>
    private void CheckEnumerations(PropertyInfo table)
    {
        // Found by property type, so an enumeration column added later is covered without a change
        // here.
        var columns = GoogleSheetLoader.RowTypeOf(table).GetProperties()
            .Where(column => Sheet.IsColumn(column) && column.PropertyType.IsEnum)
            .ToList();
        // Nothing to do for a table without such columns or one whose property holds null.
        if (columns.Count == 0 || table.GetValue(_data) is not Array all)
            return;

        // The row type is known only at run time, so the rows are passed as plain objects and the
        // cells read by reflection. A number that is not defined is a fault unless it is 0, and it
        // is shown as a number since it has no name.
        rows.Check(all.Cast<object>().ToArray(), table.Name, row => columns
            .Select(column => (column, Value: (Enum)column.GetValue(row)!))
            .Where(cell => !Enum.IsDefined(cell.column.PropertyType, cell.Value) && Convert.ToInt64(cell.Value, CultureInfo.InvariantCulture) != 0)
            .Select(cell => In(cell.column.Name,
                $"{cell.Value:D} is no value of {cell.column.PropertyType.Name}, whose values are {Values(cell.column.PropertyType)}.")));
    }

    /// <summary>
    /// Stricter than CheckEnumerations, which lets 0 through: here GameLogicHelper.IsElement alone
    /// decides. The default column suits the chain tables, and a caller with another column has to
    /// name it.
    /// </summary>
    private static IEnumerable<string> Element(ChainAttribute element, string whose, string column = "chainAttribute") =>
        GameLogicHelper.IsElement(element)
            ? []
            : [In(column, $"{whose} needs one of the five elements FIRE, DARKNESS, LIGHT, NATURE or ICE, not {element}.")];

    /// <summary>The level-up screen charges only its own currencies, so a cost in another would be free.</summary>
    private static IEnumerable<string> LevelUpCost(CurrencyType currency, int cost, string column) =>
        Require(cost <= 0 || LevelUpProjection.Currencies.Contains(currency), column,
            $"a level-up is paid in {Names(LevelUpProjection.Currencies)}, and a cost in {currency} would be free.");

    /// <summary>A building that upgrades refuses a currency that it cannot take, whatever the cost.</summary>
    private static IEnumerable<string> UpgradeCost(SpecObjectUpgradable building, CurrencyType currency, string column) =>
        Require(building.upgradeResult <= 0 || UpgradeRule.IsPaidIn(currency), column,
            $"an upgrade is paid in {Names(Enum.GetValues<CurrencyType>().Where(UpgradeRule.IsPaidIn))}, " +
            $"and with {currency} the building could never be upgraded.");

    /// <summary>
    /// The cell is a plain number, and the cast accepts any number, so isTraded has to turn down
    /// those that are no currency. The message lists the currencies that pass the same test, so it
    /// cannot disagree with the rule.
    /// </summary>
    private static IEnumerable<string> Currency(int currency, string column, Func<CurrencyType, bool> isTraded, string what) =>
        Require(isTraded((CurrencyType)currency), column,
            $"{what} {Names(Enum.GetValues<CurrencyType>().Where(isTraded))}, not {currency}.");

    /// <summary>
    /// Gives each currency's name with its number in brackets, because some columns hold the number
    /// and a designer has to know what to type.
    /// </summary>
    private static string Names(IEnumerable<CurrencyType> currencies) =>
        string.Join(", ", currencies.Select(currency => $"{currency} ({currency:D})"));

    /// <summary>
    /// Equal times pass and mean a fixed time. With a shortest of 5 and a longest of 3 the fault is
    /// told on the column of the longest.
    /// </summary>
    private static IEnumerable<string> Times(int shortest, int longest, string column) => longest >= shortest
        ? []
        : [In(column, $"the longest time cannot be shorter than the shortest ({shortest}), and it is {longest}.")];

    /// <summary>Each count of a weighted list; a list that does not read is told by the check of what it names.</summary>
    private static IEnumerable<string> Weights(string list, string column)
    {
        // Entries are parted by "/", and the count is the text before an entry's first comma:
        // "3,7/-2,8" gives 3 and -2. Text that is no whole number counts as 0, so it raises no
        // fault here.
        var counts = list.Split('/', StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => int.TryParse(entry.Split(',')[0], CultureInfo.InvariantCulture, out var count) ? count : 0);
        // Only the first count below 0 is told, so one list gives at most one fault. For
        // "3,7/-2,8" that is -2.
        return counts.Where(count => count < 0).Take(1)
            .Select(count => In(column, $"a weight cannot be below 0, and one is {count}."));
    }

    /// <summary>The currencies that the player holds and can pay with.</summary>
    private static bool IsWallet(CurrencyType currency) =>
        currency is CurrencyType.Gem or CurrencyType.Coin or CurrencyType.Food or CurrencyType.Energy;

    /// <summary>
    /// The message is built by the caller before the test, even for a row that passes, so the
    /// expressions inside it must work for valid rows too.
    /// </summary>
    private static IEnumerable<string> Require(bool holds, string column, string fault) => holds ? [] : [In(column, fault)];

    /// <summary>
    /// The column is filled in from the text of the first argument, so Above0(hero.hp, "health")
    /// arrives with "hero.hp" and names hp. Passing a local or a calculation would put that text
    /// into the fault instead. Whole numbers are widened to float, and NaN fails the comparison and
    /// is told as a fault.
    /// </summary>
    private static IEnumerable<string> Above0(float value, string what, [CallerArgumentExpression(nameof(value))] string column = "") =>
        value > 0 ? [] : [In(ColumnOf(column), $"{what} must be above 0, not {Show(value)}.")];

    /// <summary>
    /// The same as Above0 except that 0 passes. NaN is a fault here too, because the test asks for
    /// what is allowed and not for what is forbidden.
    /// </summary>
    private static IEnumerable<string> NotBelow0(float value, string what, [CallerArgumentExpression(nameof(value))] string column = "") =>
        value >= 0 ? [] : [In(ColumnOf(column), $"{what} cannot be below 0, and it is {Show(value)}.")];

    /// <summary>
    /// The upper end in the message comes from Percent.Whole, so it follows the class that also
    /// makes the decision.
    /// </summary>
    private static IEnumerable<string> Percentage(float value, string what, [CallerArgumentExpression(nameof(value))] string column = "") =>
        Percent.IsPercentage(value)
            ? []
            : [In(ColumnOf(column), $"{what} is a percentage from 0 to {Show(Percent.Whole)}, not {Show(value)}.")];

    /// <summary>
    /// For cells that the row keeps as a number but that mean yes or no. A 2 is a fault even though
    /// a test for "not 0" would take it as yes.
    /// </summary>
    private static IEnumerable<string> Flag(int value, [CallerArgumentExpression(nameof(value))] string column = "") =>
        value is 0 or 1 ? [] : [In(ColumnOf(column), $"it is 1 for yes and 0 for no, not {value}.")];

    /// <summary>
    /// Shared by heroes and skills so that both word the fault alike. Going from level 3 to hero 12
    /// of level 3 reads "hero 12 is level 3, and the next level must be above this row's level 3."
    /// </summary>
    private static string NextLevel(string next, int nextLevel, int level) =>
        $"{next} is level {nextLevel}, and the next level must be above this row's level {level}.";

    /// <summary>
    /// Indexes a table by id for the comparison of levels, and tolerates rows that share an id.
    /// </summary>
    private static Dictionary<int, TRow> FirstOf<TRow>(TRow[] all, Func<TRow, int> key)
    {
        Dictionary<int, TRow> first = [];
        // TryAdd keeps the earlier row and ignores a later one with the same id, where Add would
        // throw and stop the whole check on bad data.
        foreach (var row in all)
            first.TryAdd(key(row), row);
        return first;
    }

    private static string Values<TEnum>() where TEnum : struct, Enum => Values(typeof(TEnum));

    /// <summary>
    /// Lists each value as its name and number, such as "NAME 3", so that a fault shows what the
    /// cell may hold. It takes a Type because CheckEnumerations learns the enumeration only at run
    /// time.
    /// </summary>
    private static string Values(Type enumeration) => string.Join(", ",
        Enum.GetValues(enumeration).Cast<Enum>().Select(value => $"{value} {value:D}"));

    /// <summary>
    /// Keeps what follows the last dot: in "hero.hp" the dot is at 4, so the text from 5 on is
    /// "hp". Without a dot LastIndexOf gives -1, the start becomes 0 and the whole text is kept.
    /// </summary>
    private static string ColumnOf(string expression) => expression[(expression.LastIndexOf('.') + 1)..];

    /// <summary>
    /// Invariant, so that a fraction is written with a point on any machine, whatever its regional
    /// settings.
    /// </summary>
    private static string Show(float value) => value.ToString(CultureInfo.InvariantCulture);
}
