namespace Lanternkeep.Game.Battle;

/// <summary>Shows the monsters' casts. Every shot flies at the hero, whoever the skill is for.</summary>
public sealed class GameSceneMonsterSkillEffectPlayer(
    SpecMonsterSkillEffectDataContainer rows, SkillEffectFactory factory, SoundManager sound) : SkillEffectPlayer(rows, factory, sound)
{
    protected override void Shoot(SkillEffect effect, SkillEffectExcuteData data) =>
        effect.PlayProjectTileEffect(Hero.HitPos, data.Row.hitTime, effect.Element, OnSkillEffectComplete);

    protected override Vector2 FixedPosition(SkillEffectExcuteData data) => data.TargetObjectPos;

    protected override void OnSkillEffectComplete() => GameManager.Instance.IsInMonsterSkillPlay = false;
}
