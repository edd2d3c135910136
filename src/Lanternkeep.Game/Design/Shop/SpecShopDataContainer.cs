/*
 * Splits the gem-store table by category when constructed and hands out the same arrays on each
 * call. Rows of category NONE land on neither gem shelf, while the resource table is passed on
 * whole.
 */
namespace Lanternkeep.Game.Design;

/// <summary>The shop's three shelves, each in table order.</summary>
public sealed class SpecShopDataContainer(SpecDataManager manager)
{
    private readonly SpecGemStoneShop[] _limited = Shelf(manager, ProductCategory.ONLY_ONE);
    private readonly SpecGemStoneShop[] _gems = Shelf(manager, ProductCategory.ALWAYS);
    private readonly SpecResourceShop[] _resources = manager.SpecData.specResourceStore;

    public IReadOnlyList<SpecGemStoneShop> GetLimitedProducts() => _limited;

    public IReadOnlyList<SpecGemStoneShop> GetGemStoneProducts() => _gems;

    public IReadOnlyList<SpecResourceShop> GetResourceProducts() => _resources;

    /// <summary>
    /// Gives an empty array, not null, when no row matches.
    /// </summary>
    private static SpecGemStoneShop[] Shelf(SpecDataManager manager, ProductCategory category) =>
        Array.FindAll(manager.SpecData.specGemstoneStore, row => row.category == category);
}
