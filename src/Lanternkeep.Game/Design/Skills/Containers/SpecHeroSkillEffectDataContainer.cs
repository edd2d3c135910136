namespace Lanternkeep.Game.Design;

/// <summary>The hero's skill visuals.</summary>
public sealed class SpecHeroSkillEffectDataContainer(SpecDataManager manager)
    : SpecSkillEffectDataContainer(manager.SpecData.specHeroSkillEffectDatas);
