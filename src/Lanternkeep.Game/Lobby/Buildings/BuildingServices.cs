/*
 * Hands each building the player's records, the spec tables, the upgrade rule and the board
 * through one shared object. Building reads its rows here when it is created and again after an
 * upgrade.
 */
namespace Lanternkeep.Game.Lobby;

/// <summary>What every building works with.</summary>
public sealed class BuildingServices(
    UserBuildingDataContainer buildings,
    UserCommonDataContainer player,
    SpecObjectGeneralDataContainer objectSpecs,
    SpecObjectUpgradableDataContainer upgradeSpecs,
    UpgradeRule rule,
    LobbyTileManager tiles,
    LobbyMergeMatchingManager matching,
    ToolTipLobbyAlert alert)
{
    public UserBuildingDataContainer Buildings => buildings;

    public UserCommonDataContainer Player => player;

    public UpgradeRule Rule => rule;

    public LobbyTileManager Tiles => tiles;

    public LobbyMergeMatchingManager Matching => matching;

    /// <summary>
    /// An unknown id throws, so callers never have to handle a missing row.
    /// </summary>
    public SpecObjectGeneral GeneralOf(int objectID) =>
        objectSpecs.GetDataByObjectID(objectID) ?? throw new InvalidDataException($"There is no object {objectID}.");

    /// <summary>
    /// Only the second row may be null, which Building treats as not upgradable.
    /// </summary>
    public (SpecObjectGeneral General, SpecObjectUpgradable? Upgradable) RowsOf(int buildingID) =>
        (GeneralOf(buildingID), upgradeSpecs.GetDataByObjectID(buildingID));

    public void Alert(string text) => alert.Show(text, MoveDirection.Up);
}
