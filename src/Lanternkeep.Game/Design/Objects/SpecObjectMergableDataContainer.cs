namespace Lanternkeep.Game.Design;

/// <summary>Board objects by design id.</summary>
public sealed class SpecObjectMergableDataContainer(SpecDataManager manager)
{
    private static readonly int[] TestIds =
    [
        ObjectIds.Gem, ObjectIds.Coin, ObjectIds.Food, ObjectIds.CommonChest, ObjectIds.LockedChest, ObjectIds.PayedChest,
        ObjectIds.Energy,
    ];

    private readonly Dictionary<int, SpecObjectMergable> _rows =
        manager.SpecData.specObjectMergables.ToDictionary(row => row.objID);

    public SpecObjectMergable? GetDataByObjectID(int objID) => _rows.GetValueOrDefault(objID);

    /// <summary>A random currency or chest, for filling a board by hand.</summary>
    public SpecObjectMergable? GetTestData() => GetDataByObjectID(App.Random.Pick(TestIds));
}
