namespace Lanternkeep.Game.Lobby;

/// <summary>The three conditions of an upgrade: another building's level, room for more townsfolk, and the price.</summary>
public sealed class UpgradeRule(UserBuildingDataContainer buildings, UserCommonDataContainer player)
{
    public static BuildingType TypeOf(int buildingID) => (BuildingType)DesignId.ChainOf(buildingID);

    /// <summary>The currencies that an upgrade can cost. A cost in any other can never be paid, not even a cost of 0.</summary>
    public static bool IsPaidIn(CurrencyType currency) => currency is CurrencyType.Gem or CurrencyType.Coin or CurrencyType.Food;

    /// <summary>Whether the player has that level of a building, or a higher one. An id of 0 asks for nothing.</summary>
    public bool CheckLimitBuilding(int requiredID) =>
        requiredID == 0 || buildings.GetBuildingDataListByBuildingType(TypeOf(requiredID)).Any(owned => owned.specID >= requiredID);

    public bool CheckPopulation(SpecObjectUpgradable row) =>
        row.population == 0 || buildings.CurrentPopulation + row.population <= buildings.MaxPopulation;

    public bool CheckUpgradeCost(SpecObjectUpgradable row) =>
        CheckTheUpgradeCost(row.currencyCategory1, row.cost1) && CheckTheUpgradeCost(row.currencyCategory2, row.cost2);

    private bool CheckTheUpgradeCost(CurrencyType currency, int amount) =>
        IsPaidIn(currency) && player.EnoughCurrency(currency, amount);
}
