/*
 * Indexes the skill draw rows by product number once, at construction, where a duplicate productID
 * throws; a product without a row gives null.
 */
namespace Lanternkeep.Game.Design;

/// <summary>The kinds of skill draw by product.</summary>
public sealed class SpecSkillGachaStoreContainer(SpecDataManager manager)
{
    private readonly Dictionary<int, SpecSkillGachaStore> _rows =
        manager.SpecData.specSkillGachaStores.ToDictionary(row => row.productID);

    public SpecSkillGachaStore? GetSpecData(SkillGachaStoreProductID productID) => _rows.GetValueOrDefault((int)productID);
}
