/*
 * Builds its objID index once at construction, so duplicate ids fail there, and answers unknown
 * ids with null.
 */
namespace Lanternkeep.Game.Design;

/// <summary>Merge-world objects by design id.</summary>
public sealed class SpecObjectGeneralDataContainer(SpecDataManager manager)
{
    private readonly Dictionary<int, SpecObjectGeneral> _rows =
        manager.SpecData.specObjectGenerals.ToDictionary(row => row.objID);

    public SpecObjectGeneral? GetDataByObjectID(int objId) => _rows.GetValueOrDefault(objId);
}
