/*
 * Compares ids and keys taken from constants, enums and literals with the rows of the sheets. Each
 * test gathers the named values and passes them to AllExist, which lists those without a row.
 */
using static Lanternkeep.Tests.Content.ShippedContent;

namespace Lanternkeep.Tests.Content;

/// <summary>The ids and keys that are written in the code.</summary>
public sealed class NamedInCodeTests
{
    [Fact]
    public void EveryTextKeyHasARow() => AllExist(Constants<string>(typeof(TextKeys)), KnownTexts);

    [Fact]
    public void EveryNamedObjectHasARow()
    {
        AllExist(Constants<int>(typeof(ObjectIds)), Objects);
        // Each type has a block of 100 ids and needs the first: a type of value 2 needs object
        // 1000201.
        AllExist(Enum.GetValues<BuildingType>().Except([BuildingType.NONE]).Select(type => 1_000_001 + (int)type * 100), Objects);
    }

    [Fact]
    public void TheStartingTutorialAndRewardSkillsAndEveryHeroLevelHaveRows()
    {
        AllExist([2100001, 2100101, 2100201, 2100301, 2100401, 2100501, 2120301, 2121001, 2121701, 2122401, 2122701], HeroSkills);
        AllExist(Enumerable.Range(3100001, 50), Data.specHeroGenerals.Select(row => row.heroID));
    }

    [Fact]
    public void EveryDrawProductAndOptionHasARow()
    {
        AllExist(Enum.GetValues<SkillGachaStoreProductID>().Cast<int>(), Data.specSkillGachaStores.Select(row => row.productID));
        AllExist(Enum.GetNames<OptionKeyEnum>(), Data.specOptions.Select(row => row.key));
    }

    /// <summary>
    /// IsLiteral keeps const fields and leaves out static readonly ones; OfType then drops
    /// constants of another type.
    /// </summary>
    private static IEnumerable<T> Constants<T>(Type type) =>
        type.GetFields().Where(field => field.IsLiteral).Select(field => field.GetRawConstantValue()).OfType<T>();

    private static void AllExist<T>(IEnumerable<T> named, IEnumerable<T> rows)
    {
        // Checks one way only: rows that the code does not name are fine.
        var missing = named.Except(rows).ToList();
        Assert.True(missing.Count == 0, $"The sheets have no row for {string.Join(", ", missing)}");
    }
}
