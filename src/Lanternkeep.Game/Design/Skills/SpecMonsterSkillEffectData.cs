namespace Lanternkeep.Game.Design;

/// <summary>How a monster's skill chain looks and sounds.</summary>
public sealed class SpecMonsterSkillEffectData : SpecSkillEffectData;
