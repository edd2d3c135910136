namespace Lanternkeep.Game.Design;

/// <summary>The hero's skill functions.</summary>
public sealed class SpecHeroSkillFunctionDataContainer(SpecDataManager manager, SpecHeroSkillChainDataContainer chains)
    : SpecSkillFunctionDataContainer(manager.SpecData.specHeroSkillFunctions, chains);
