namespace Lanternkeep.Game.Design;

/// <summary>One side's skill visuals by chain id. Of two rows with one id, the lower one counts.</summary>
public abstract class SpecSkillEffectDataContainer(IEnumerable<SpecSkillEffectData> rows)
{
    private readonly ILookup<int, SpecSkillEffectData> _rows = rows.ToLookup(row => row.chainID);

    public SpecSkillEffectData? GetSpecSkillEffectData(int id) => _rows[id].LastOrDefault();
}
