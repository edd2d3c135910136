/*
 * Finds a building level by objID, including the next one through upgradeResult; duplicates throw
 * at construction and unknown ids return null.
 */
namespace Lanternkeep.Game.Design;

/// <summary>Building levels by design id.</summary>
public sealed class SpecObjectUpgradableDataContainer(SpecDataManager manager)
{
    private readonly Dictionary<int, SpecObjectUpgradable> _rows =
        manager.SpecData.specObjectUpgradables.ToDictionary(row => row.objID);

    public SpecObjectUpgradable? GetDataByObjectID(int objID) => _rows.GetValueOrDefault(objID);
}
