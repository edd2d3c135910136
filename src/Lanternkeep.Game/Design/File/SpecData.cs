/*
 * Holds the rows of the design tables as SpecDataJson reads them from the packed file and as the
 * containers look them up. JSON is matched by property name, not by the Sheet name, so renaming a
 * property leaves its table empty. Loading the packed file then fails, because SpecDataManager
 * rejects a table without rows there.
 */
namespace Lanternkeep.Game.Design;

/// <summary>Every design table. The property names are the keys of the packed file, in its order.</summary>
public sealed class SpecData
{
    /// <summary>
    /// The empty default stands in for a key that the file lacks, so code can loop over a table
    /// without a null check. An explicit null is refused while reading.
    /// </summary>
    [Sheet("level")] public SpecLevel[] specLevel { get; set; } = [];
    [Sheet("monster_general")] public SpecMonsterGeneral[] specMonsterGenerals { get; set; } = [];
    [Sheet("monster_chain")] public SpecMonsterChain[] specMonsterChains { get; set; } = [];
    [Sheet("hero_chain")] public SpecHeroChain[] specHeroChains { get; set; } = [];
    [Sheet("hero_general")] public SpecHeroGeneral[] specHeroGenerals { get; set; } = [];
    [Sheet("stageName")] public SpecStageName[] specStageName { get; set; } = [];
    [Sheet("options")] public SpecOptions[] specOptions { get; set; } = [];
    [Sheet("merge_chain")] public SpecObjectChain[] specObjectChains { get; set; } = [];
    [Sheet("merge_general")] public SpecObjectGeneral[] specObjectGenerals { get; set; } = [];
    [Sheet("merge_upgradable")] public SpecObjectUpgradable[] specObjectUpgradables { get; set; } = [];
    [Sheet("mergable")] public SpecObjectMergable[] specObjectMergables { get; set; } = [];
    [Sheet("chest")] public SpecChest[] specChests { get; set; } = [];
    [Sheet("other")] public SpecObjectOther[] specObjectOthers { get; set; } = [];
    /// <summary>
    /// Hero and monster skills share the row types for chain, function and general, but stay in
    /// separate tables.
    /// </summary>
    [Sheet("skill_chain")] public SpecSkillChain[] specHeroSkillsChains { get; set; } = [];
    [Sheet("skill_function")] public SpecSkillFunction[] specHeroSkillFunctions { get; set; } = [];
    [Sheet("skill_general")] public SpecSkillGeneral[] specHeroSkillGenerals { get; set; } = [];
    [Sheet("monster_skill_chain")] public SpecSkillChain[] specMonsterSkillsChains { get; set; } = [];
    [Sheet("monster_skill_function")] public SpecSkillFunction[] specMonsterSkillFunctions { get; set; } = [];
    [Sheet("monster_skill_general")] public SpecSkillGeneral[] specMonsterSkillGenerals { get; set; } = [];
    [Sheet("localization")] public SpecLocalization[] specLocalizations { get; set; } = [];
    [Sheet("skill_gacha")] public SpecSkillGacha[] specSkillGachas { get; set; } = [];
    [Sheet("gem_stone_store")] public SpecGemStoneShop[] specGemstoneStore { get; set; } = [];
    [Sheet("skill_gacha_store")] public SpecSkillGachaStore[] specSkillGachaStores { get; set; } = [];
    /// <summary>
    /// Has the same row type as specLevel but is a table of its own.
    /// </summary>
    [Sheet("level_tutorial")] public SpecLevel[] specLevelTutorial { get; set; } = [];
    [Sheet("resource_store")] public SpecResourceShop[] specResourceStore { get; set; } = [];
    /// <summary>
    /// Unlike the three skill tables above, the effect tables have different row types for heroes
    /// and monsters.
    /// </summary>
    [Sheet("hero_skill_effect_data")] public SpecSkillEffectData[] specHeroSkillEffectDatas { get; set; } = [];
    [Sheet("monster_skill_effect_data")] public SpecMonsterSkillEffectData[] specMonsterSkillEffectDatas { get; set; } = [];
}
