namespace Lanternkeep.Game.Design;

/// <summary>The "other" table. No feature reads it, so it is not in the project container.</summary>
public sealed class SpecObjectOtherDataContainer(SpecDataManager manager)
{
    public Dictionary<int, SpecObjectOther> Parse() => manager.SpecData.specObjectOthers.ToDictionary(row => row.objID);
}
