namespace Lanternkeep.Game.Design;

/// <summary>The monsters' skill visuals.</summary>
public sealed class SpecMonsterSkillEffectDataContainer(SpecDataManager manager)
    : SpecSkillEffectDataContainer(manager.SpecData.specMonsterSkillEffectDatas);
