namespace Lanternkeep.Game.Battle;

/// <summary>Shows the hero's casts. The hero's turn waits until the first effect of a cast is over.</summary>
public sealed class GameSceneHeroSkillEffectPlayer(SpecHeroSkillEffectDataContainer rows, SkillEffectFactory factory, SoundManager sound)
    : SkillEffectPlayer(rows, factory, sound)
{
    protected override void Shoot(SkillEffect effect, SkillEffectExcuteData data) =>
        effect.PlayMove(data.TargetObjectPos, autoShoot: true, data.Row.hitTime, OnSkillEffectComplete);

    protected override Vector2 FixedPosition(SkillEffectExcuteData data) => data.Row.position_1.AsVector2();

    // Only a running effect holds the turn, so that neither a cast without effects nor one cut short can stall the battle.
    protected override void OnSkillEffectStarted(SkillEffect effect)
    {
        GameManager.Instance.IsInHeroSkillEffectPlay = true;
        effect.WhileActive.OnEnd(OnSkillEffectComplete);
    }

    protected override void OnSkillEffectComplete() => GameManager.Instance.IsInHeroSkillEffectPlay = false;
}
