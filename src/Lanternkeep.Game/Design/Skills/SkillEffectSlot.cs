namespace Lanternkeep.Game.Design;

/// <summary>One of the three visual effects of a skill chain.</summary>
public sealed record SkillEffectSlot(string Name, SkillEffectPosType PosType, SkillEffectAmountType AmountType, Vector3 Position);
