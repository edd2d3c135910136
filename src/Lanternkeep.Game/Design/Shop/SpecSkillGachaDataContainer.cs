namespace Lanternkeep.Game.Design;

/// <summary>The pool of cards that skill draws come from.</summary>
public sealed class SpecSkillGachaDataContainer(SpecDataManager manager)
{
    private readonly SpecSkillGacha[] _rows = manager.SpecData.specSkillGachas;

    /// <summary>Any card of the pool, whatever its weights.</summary>
    public int GetSkillIDByRandom() => App.Random.Pick(_rows).skillID;

    /// <summary>The cards of every level whose skill passes the test.</summary>
    public List<SpecSkillGacha> GetGachaData(Func<int, bool> isSkill) => [.. _rows.Where(row => isSkill(row.skillID))];

    public List<SpecSkillGacha> GetGachaDataBySkillLevel(int level) => [.. _rows.Where(row => row.skillLevel == level)];

    /// <summary>The cards of a level that have at least the given rank.</summary>
    public List<SpecSkillGacha> GetGachaDataBySkillLevelAndRank(int level, int rank) =>
        [.. _rows.Where(row => row.skillLevel == level && row.skillRank >= rank)];

    public bool ContaineSkill(int skillID) => _rows.Any(row => row.skillID == skillID);
}
