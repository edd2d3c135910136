/*
 * Checks the game's content tables, so that an ID pointing nowhere or a range turned round fails a
 * test instead of surfacing in play. Each test hands one table to Check with a callback that
 * states the rules for a single row. Where IDs must be unique, the set of those already seen is
 * created outside the callback, because it has to last across the rows. References are compared
 * with IDs from other tables, either shared sets such as Objects and BoardObjects or ones selected
 * on the spot.
 */
using static Lanternkeep.Tests.Content.ShippedContent;

namespace Lanternkeep.Tests.Content;

public sealed class TownContentTests
{
    [Fact]
    public void ObjectsNameWhatExists()
    {
        HashSet<int> seen = [];
        Check(Data.specObjectGenerals, (row, check) =>
        {
            check.Unique(row.objID, seen);
            check.Text(row.strIdObjName);
            check.Text(row.strIdDesc);
            check.OneOf(row.ChainID, Data.specObjectChains.Select(chain => chain.chainID));
            check.NoneOrOneOf(row.mergeResult, BoardObjects);
            check.NoneOrOneOf(row.upgradeResult, Objects);
            // chestId has to name a chest only in rows that are chests; in other rows its value
            // goes unchecked.
            if (row.IsChest)
                check.OneOf(row.chestId, Data.specChests.Select(chest => chest.chestID));
            // Chain IDs share their numbers with BuildingType, so a chain ID defined there marks
            // the object as a building, which then needs its row in specObjectUpgradables too.
            if (Enum.IsDefined((BuildingType)row.ChainID))
                check.OneOf(row.objID, Data.specObjectUpgradables.Select(building => building.objID));
        });
    }

    [Fact]
    public void ChainsHaveNames()
    {
        HashSet<int> seen = [];
        Check(Data.specObjectChains, (row, check) =>
        {
            check.Unique(row.chainID, seen);
            check.Text(row.strIdChainName);
        });
    }

    [Fact]
    public void BoardObjectsHaveAnObjectRow()
    {
        HashSet<int> seen = [];
        Check(Data.specObjectMergables, (row, check) =>
        {
            check.Unique(row.objID, seen);
            check.OneOf(row.objID, Objects);
        });
    }

    [Fact]
    public void BuildingsNameWhatExists()
    {
        HashSet<int> seen = [];
        // Narrower than Objects: an upgrade or a limit has to lead to another row of this same
        // table, not just to any object.
        var buildings = Data.specObjectUpgradables.Select(row => row.objID).ToHashSet();
        Check(Data.specObjectUpgradables, (row, check) =>
        {
            check.Unique(row.objID, seen);
            check.OneOf(row.objID, Objects);
            check.NoneOrOneOf(row.upgradeResult, buildings);
            check.NoneOrOneOf(row.limit1, buildings);
            check.NoneOrOneOf(row.limit2, buildings);
            // Equal bounds pass, which allows a fixed time as well as a range.
            check.That(row.tapChargeTimeMin <= row.tapChargeTimeMax && row.spawnTimeMin <= row.spawnTimeMax);
            if (row.isTappable)
                check.Loot(row.tapResult);
            if (row.isSpawnable)
                check.Loot(row.spawnResult);
        });
    }

    [Fact]
    public void ChestsHoldWhatExists()
    {
        HashSet<int> seen = [];
        Check(Data.specChests, (row, check) =>
        {
            check.Unique(row.chestID, seen);
            check.Text(row.strIdDesc);
            check.OneOf((CurrencyType)row.unlockCurrencyType, [CurrencyType.Coin, CurrencyType.Gem]);
            check.That(row.minCount <= row.maxCount);
            // The fixed and the random loot are independent: a chest may have both, and a loot
            // reference is checked only when its own switch is on.
            if (row.fixedCount > 0)
                check.Loot(row.fixedResult);
            if (row.isRandom)
                check.Loot(row.result);
        });
    }

    [Fact]
    public void GemPacksNameWhatExists()
    {
        HashSet<string> seen = [];
        Check(Data.specGemstoneStore, (row, check) =>
        {
            check.Unique(row.pid_aos, seen);
            check.Text(row.strIdName);
            check.Text(row.strIdBonus1Object);
            check.Text(row.strIdBonus);
            check.Text(row.strIdTag);
            check.NoneOrOneOf(row.bonus1ID, BoardObjects);
        });
    }

    [Fact]
    public void ResourceOffersNameWhatExists() => Check(Data.specResourceStore, (row, check) =>
    {
        check.Text(row.strIdName);
        check.Text(row.strIdDesc);
        // Any defined currency will do on either side, unlike a chest's unlocking, which accepts
        // only coins and gems.
        check.OneOf((CurrencyType)row.productFunctionSource, Enum.GetValues<CurrencyType>());
        check.OneOf((CurrencyType)row.productFunctionTarget, Enum.GetValues<CurrencyType>());
        check.That(row.productFunctionSourceCount > 0 && row.productFunctionTargetCount > 0);
    });
}
