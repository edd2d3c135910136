namespace Lanternkeep.Game.Battle;

/// <summary>One effect of a cast, ready to be placed.</summary>
/// <param name="StartPos">Where a shot comes from: the skill's button, or the casting monster.</param>
public readonly record struct SkillEffectExcuteData(SpecSkillEffectData Row, SkillEffectSlot Slot, Vector2 StartPos, ISkillTarget Target)
{
    private const float LargestScale = 1.6f;

    /// <summary>The middle of the target, around which effects are laid out; a monster's own position is that of its feet.</summary>
    public Vector2 TargetObjectPos => Target.HitPos;

    /// <summary>An effect grows with a tall target, so that what rises from the ground starts near its feet.</summary>
    public float TargetScale => Math.Clamp((Target.transform.Position.Y - Target.HitPos.Y) / EffectStock.Ground, 1, LargestScale);

    public Vector2 OffsetPos => Slot.Position.AsVector2();
}
