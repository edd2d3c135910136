namespace Lanternkeep.Game.Design;

/// <summary>The hero's skill chains.</summary>
public sealed class SpecHeroSkillChainDataContainer(SpecDataManager manager)
    : SpecSkillChainDataContainer(manager.SpecData.specHeroSkillsChains);
