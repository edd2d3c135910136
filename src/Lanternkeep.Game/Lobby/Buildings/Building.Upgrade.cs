namespace Lanternkeep.Game.Lobby;

// An upgrade replaces the building's design id with that of its next level.
public sealed partial class Building
{
    private bool IsUpgradable => _specObjectGeneral.upgradable == 1;

    /// <summary>Opens the upgrade popup, or refills the open one.</summary>
    public void OpenUpgrade()
    {
        if (IsUpgradable && _specObjectUpgradable is { } row)
            LobbyPopUpHelper.Show<PopUpBuildingUpgrade>(PopUpNames.BuildingUpgrade).SetData(this, _specObjectGeneral, row);
        else
            _services.Alert(Texts.Get(TextKeys.NotUpgradable));
    }

    public void Upgrade()
    {
        if (!CheckCanUpgrade() || _specObjectUpgradable is not { } row)
            return;

        _services.Player.SpendCurrency(row.currencyCategory1, row.cost1);
        _services.Player.SpendCurrency(row.currencyCategory2, row.cost2);
        _services.Buildings.UpgradeBuilding(UniqueID, row.upgradeResult);
        OnUpgradeComplete(row);
    }

    /// <summary>When the answer is no, tells the player the first thing that is missing.</summary>
    public bool CheckCanUpgrade()
    {
        if (!IsUpgradable || _specObjectUpgradable is not { } row)
            return false;
        if (Obstacle(row) is not { } obstacle)
            return true;

        _services.Alert(obstacle);
        return false;
    }

    private string? Obstacle(SpecObjectUpgradable row)
    {
        var rule = _services.Rule;
        if (!rule.CheckLimitBuilding(row.limit1))
            return UpgradeFirst(_services.GeneralOf(row.limit1).strIdObjName);
        if (!rule.CheckPopulation(row))
            return Texts.Format(TextKeys.TwoSentences, Texts.Get(TextKeys.NotEnoughPopulation), UpgradeFirst(TextKeys.House));
        return rule.CheckUpgradeCost(row) ? null : Texts.Get(TextKeys.NotEnoughCurrency);

        static string UpgradeFirst(string nameKey) => Texts.Format(TextKeys.UpgradeRequired, Texts.Get(nameKey));
    }

    private void OnUpgradeComplete(SpecObjectUpgradable previous)
    {
        (_specObjectGeneral, _specObjectUpgradable) = _services.RowsOf(_buildingData.specID);
        _uiBuilding.UpgradeComplete();
        if (_specObjectUpgradable is not { } row)
            return;

        // A building that was full has stopped charging, and may have room again now.
        if (PendingCount == previous.tapChargeCount)
            CheckFurtherSpawnableTapObject(row);
        if (row.isSpawnable)
            _services.Buildings.RefreshAutoSpawnDateTime(UniqueID, row);
        if (IsThisBuilding(BuildingType.Tower))
            _buildingData.SetNextADRewardRefreshDate(_specObjectGeneral.ObjectLevel, force: true);
        AddTimeTicker();
    }
}
