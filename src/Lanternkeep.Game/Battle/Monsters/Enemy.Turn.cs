using Lanternkeep.Game.Tutorial;

namespace Lanternkeep.Game.Battle;

// What a monster does in the monsters' turn: it counts down, attacks or casts, and gathers mana.
public sealed partial class Enemy
{
    private const int MaxTurn = 4;
    private const float ProjectileSeconds = 0.8f;
    private const string DefaultProjectile = "FXBlazingRed";

    /// <summary>The turns left until its next attack.</summary>
    public int CurrentTurn { get; private set; }

    /// <summary>False while its attack or its cast is under way.</summary>
    public bool IsIDLE { get; private set; } = true;

    /// <summary>Counts one turn down and acts on it. True when the count ran out.</summary>
    public bool StartTurn()
    {
        if (UIIngameTutorialMain.IsInMatchingTutorial)
            return false;

        var isDue = --CurrentTurn <= 0;
        UpdateTurn();
        return isDue;
    }

    public void TurnComplete()
    {
        if (EnemySkillReceiver.GetAdditionalDamage() is > 0 and var damage)
            OnDamage(damage, RelativityPhase.Normal, isSkillAttack: true);
        ChargeTurnMana();
        EnemySkillReceiver.TurnComplete();
    }

    public void AddMana(int chargeAmount)
    {
        if (EnemySkillReceiver.CanGainMana())
            MonsterViewModel.UpdateMP(chargeAmount);
    }

    public void ChargeDamageMana() => AddMana(SpecSkillGeneral?.SpecSkillFunction.manaChargeDamage ?? 0);

    public void ChargeTurnMana() => AddMana(SpecSkillGeneral?.SpecSkillFunction.manaChargeTurn ?? 0);

    /// <summary>Mana from a skill, which no debuff keeps out.</summary>
    public void HitManaIncreaseSkill(float percentage) =>
        MonsterViewModel.UpdateMP(FloatUtil.CalPercentageValue(MonsterViewModel.MaxMP, percentage));

    public void OnSkillAttackFinish() => IsIDLE = true;

    private void UpdateTurn()
    {
        if (CheckSkillAttack())
        {
            // A cast takes the turn without using up the count.
            CurrentTurn++;
            AttackSkill();
            return;
        }

        if (CurrentTurn == 0)
            PrepareAttack();
        layout.Figure.ShowReady(CurrentTurn == 1);
        layout.Gauges.ShowTurn(CurrentTurn);
    }

    private bool CheckSkillAttack() => MonsterViewModel.HasFullMana && !EnemySkillReceiver.HasUnableToUseSkillDebuff();

    private void AttackSkill()
    {
        IsIDLE = false;
        skillCaster.Excute(this, OnSkillAttackFinish);
        MonsterViewModel.SetMP(0);
    }

    private void PrepareAttack()
    {
        SoundManager.Instance.PlaySFX(E_SFX.MonsterAttack);
        CurrentTurn = MaxTurn;
        ShootAttackParticle(SpecMonsterGeneral.SpecMonsterChain?.attackEffectName is { Length: > 0 } name ? name : DefaultProjectile);
        PlayAttackAnimation();
    }

    private void ShootAttackParticle(string effectName)
    {
        var projectile = skillEffects.Create(effectName);
        IsIDLE = false;
        projectile.Host.Position = HitPos;
        projectile.IsSmallMode = true;
        projectile.PlayProjectTileEffect(hero.HitPos, ProjectileSeconds, SpecMonsterGeneral.Attribute, () =>
        {
            IsIDLE = true;
            Attack();
        });
    }

    private void Attack()
    {
        var stats = MonsterViewModel;
        var isCritical = GameLogicHelper.IsInPercentage(stats.criticalaAttackRate);
        hero.OnDamageByNormal(new NormalAttackData
        {
            power = stats.Raised(stats.monsterAP, Stat.AttackRate) * (isCritical ? 2 : 1),
            attackAccuracyRate = stats.NormalAttackAccuracyRate,
            isCritical = isCritical,
            Attacker = this,
            Attribute = SpecMonsterGeneral.Attribute,
        });
    }
}
