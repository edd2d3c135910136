namespace Lanternkeep.Game.Design;

/// <summary>The monsters' skill functions.</summary>
public sealed class SpecMonsterSkillFunctionDataContainer(SpecDataManager manager, SpecMonsterSkillChainDataContainer chains)
    : SpecSkillFunctionDataContainer(manager.SpecData.specMonsterSkillFunctions, chains);
