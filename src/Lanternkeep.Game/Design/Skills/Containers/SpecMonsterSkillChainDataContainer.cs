namespace Lanternkeep.Game.Design;

/// <summary>The monsters' skill chains.</summary>
public sealed class SpecMonsterSkillChainDataContainer(SpecDataManager manager)
    : SpecSkillChainDataContainer(manager.SpecData.specMonsterSkillsChains);
