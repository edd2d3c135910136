/*
 * Runs a monster's cast: it makes the commands, plays the animation and effects, waits, and then
 * hits. The caller learns of the end through its callback, whatever way the cast ends.
 */
namespace Lanternkeep.Game.Battle;

/// <summary>Casts the monsters' skills. Several casts of one turn run side by side.</summary>
public sealed class GameSceneMonsterSkillManager(
    Scene scene, MonsterSkillAttackDataFactory factory, GameSceneMonsterSkillEffectPlayer effectPlayer)
{
    /// <summary>
    /// The wait for a cast that yields no commands, and so has no effects to set the time.
    /// </summary>
    private const float EmptyCastSeconds = 0.8f;

    public void Excute(Enemy caster, Action onSkillAttackFinish) => Cast(caster, onSkillAttackFinish).Forget();

    private async Task Cast(Enemy caster, Action onFinish)
    {
        try
        {
            if (caster.SpecSkillGeneral is not { } skill)
                return;

            var commands = factory.Create(skill, caster);
            await commands.HitAfter(scene.Delay(PlaySkillAnimation(commands, skill, caster)));
        }
        finally
        {
            // Also reached when the monster has no skill or the cast throws, so a caller that
            // counts finished casts is not left waiting.
            onFinish();
        }
    }

    /// <returns>The seconds until the skill hits.</returns>
    private float PlaySkillAnimation(List<SkillCommand> commands, SpecSkillGeneral skill, Enemy caster)
    {
        if (commands.Exists(command => command.SkillTargets.Count > 0))
            caster.PlayAttackAnimation();
        return commands.Count == 0 ? EmptyCastSeconds : effectPlayer.Play(commands, skill.ChainID, caster.HitPos);
    }
}
