namespace Lanternkeep.Game.Battle;

/// <summary>One effect of a cast, ready to be placed.</summary>
/// <param name="StartPos">Where a shot comes from: the skill's button, or the casting monster.</param>
public readonly record struct SkillEffectExcuteData(
    SpecSkillEffectData Row, SkillEffectSlot Slot, Vector2 StartPos, Vector2 TargetObjectPos)
{
    public Vector2 OffsetPos => Slot.Position.AsVector2();
}
