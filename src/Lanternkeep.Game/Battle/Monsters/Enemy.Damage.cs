using Lanternkeep.Game.Tutorial;

namespace Lanternkeep.Game.Battle;

// How a monster takes a hit: sharing, the rolls to escape it, its defence, the element rule, then shield and hit points.
public sealed partial class Enemy
{
    private const float HitEffectSeconds = 1;

    /// <summary>The last damage that got through to it.</summary>
    public float CurrentDamage { get; private set; }

    /// <summary>Takes a bullet. The chains that the tutorial lays out always land: a lesson that misses teaches nothing.</summary>
    public void OnDamageByBlock(NormalAttackData attack)
    {
        var isLesson = UIIngameTutorialMain.IsInMatchingTutorial;
        if (!attack.isShareDamage && EnemySkillReceiver.HasShareDamageDebuff())
            roster.ShareBlockAttackDamage(attack);
        else if (!isLesson && attack.IsAttackMissing)
            layout.Texts.DisplayTextByLocalKey(TextKeys.AttackMissed);
        else if (!isLesson && GameLogicHelper.IsInPercentage(MonsterViewModel.blockAvoidRate))
            layout.Texts.DisplayTextByLocalKey(TextKeys.AttackDodged);
        else
            TakeBullet(attack);
    }

    public void OnDamageByHeroSkill(SkillHitData hit)
    {
        var power = hit.skillAP - MonsterViewModel.SkillDefenceAgainst(hit.Attribute);
        if (!hit.isShareDamage && EnemySkillReceiver.HasShareDamageDebuff())
            roster.ShareHeroSkillDamage(hit);
        else if ((hit.IsMissing ? TextKeys.SkillMissed : MonsterViewModel.RollAgainstSkill()) is { } stopped)
            layout.Texts.DisplayTextByLocalKey(stopped);
        else
            CheckRelativity(hit.Attribute, power, hit.SkillCommand.mutualEffect, isSkillAttack: true);
    }

    public void CheckRelativity(ChainAttribute attribute, float power, float mutualEffect, bool isSkillAttack)
    {
        var hit = ElementRule.Apply(SpecMonsterGeneral.Attribute, attribute, FloatUtil.zeroUnderLimit(power), mutualEffect);
        OnDamage(hit.Power, hit.Phase, isSkillAttack);
    }

    public void OnDamage(float power, RelativityPhase relativityPhase, bool isSkillAttack)
    {
        if (!Suffer(power, relativityPhase))
            return;

        CheckCounterStrike(CurrentDamage);
        if (!isSkillAttack)
            ChargeDamageMana();
    }

    /// <summary>The hero's counter-strike, which provokes none in return.</summary>
    public void OnCounterStrike(float power) => Suffer(power, RelativityPhase.Normal);

    internal static void ShowHitSparks(GameEffectManager effects, Vector2 position)
    {
        var sparks = effects.GetEffect<GameEffect>(EffectNames.EnemyHit);
        sparks.Host.Position = position;
        sparks.DisposeAfter(HitEffectSeconds);
    }

    private void TakeBullet(NormalAttackData attack)
    {
        if (attack.isNoSkill)
            layout.Texts.DisplayTextByLocalKey(TextKeys.NoSkill);
        CheckRelativity(attack.Attribute, attack.power - MonsterViewModel.Dp, attack.mutualEffect, isSkillAttack: false);
    }

    /// <summary>Takes the damage and shows it. False when none got through, and always once it is dead.</summary>
    private bool Suffer(float power, RelativityPhase relativityPhase)
    {
        if (!IsAlive)
            return false;

        var dealt = MonsterViewModel.OnDamage(power);
        PlayHitEffect();
        if (dealt <= 0)
        {
            layout.Texts.DisplayTextByLocalKey(TextKeys.Blocked);
            return false;
        }

        CurrentDamage = dealt;
        layout.Texts.DisplayDamageText(relativityPhase, dealt);
        return true;
    }

    private void CheckCounterStrike(float damage)
    {
        if (EnemySkillReceiver.GetCounterStrikeRate() is > 0 and var rate)
            hero.OnDamage(damage + rate * damage, RelativityPhase.Normal, attacker: null);
    }

    private void PlayHitEffect()
    {
        layout.Figure.PlayHit();
        ShowHitSparks(effects, HitPos);
        SoundManager.Instance.PlaySFX(E_SFX.Damage);
    }
}
