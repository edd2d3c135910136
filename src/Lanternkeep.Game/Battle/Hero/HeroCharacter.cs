/*
 * Carries a monster's blow from its arrival to its effect on the hero. Normal attacks and skills
 * come in by separate methods, which drop blows on a dead or immune hero and then settle misses
 * and dodges; what remains passes through TakeHit for buffs and elements and on to OnDamage, where
 * the view model applies it. The skill receiver answers for the buffs, while the figure and the
 * panel show the outcome. TurnManager calls TurnComplete after the monsters' own countdowns, and
 * GameManager reads IsAlive to tell a loss.
 */
namespace Lanternkeep.Game.Battle;

/// <summary>The hero of the battle: takes the monsters' blows, strikes back and counts her buffs down.</summary>
public sealed class HeroCharacter : Component, ISkillTarget
{
    private const int SkillTutorialHeroID = 3100050;

    private readonly UIBattleHero _panel;
    private readonly UIBattleSkillManager _skills;
    private readonly HeroFigure _figure;

    public HeroCharacter(
        SceneObject host,
        UIBattleHero panel,
        UIBattleSkillManager skills,
        SpecHeroGeneralDataContainer heroRows,
        UserHeroDataContainer userHeroes,
        GameLobbySceneConnector connector) : base(host)
    {
        // The skill tutorial fields a fixed hero, whichever one the player has chosen.
        var heroID = connector.IsTutorial(TutorialType.GameScene_2_Skill) ? SkillTutorialHeroID : userHeroes.CurrentCurrentHeroID;
        (_panel, _skills, _figure) = (panel, skills, new HeroFigure(host, panel.Portrait));
        ViewModel = new HeroCharacterViewModel(heroRows.GetHeroSpecByheroId(heroID));
        HeroHeroSkillReceiver = new HeroHeroSkillReceiver(this);
    }

    public HeroCharacterViewModel ViewModel { get; }
    public HeroHeroSkillReceiver HeroHeroSkillReceiver { get; }
    public SpecHeroGeneral SpecHeroGeneral => ViewModel.SpecHeroGeneral;
    public bool IsAlive { get; private set; } = true;
    public SceneObject transform => Host;
    public Vector2 HitPos => _panel.HitPosition;

    public void HitSkill(SkillCommand skillCommand) => HeroHeroSkillReceiver.HitSkill(skillCommand);

    public void OnDamageByNormal(NormalAttackData attack)
    {
        if (!IsAlive || HeroHeroSkillReceiver.HasImmuneDamageSkill())
            return;

        // A miss is settled before a dodge is rolled. An avoid rate of 25 gives 250 against a roll
        // from 0 to 1000, so about one blow in four is dodged. Defence can push the power below
        // zero, which TakeHit passes through zeroUnderLimit.
        if (attack.IsAttackMissing)
            _figure.Texts.DisplayTextByLocalKey(TextKeys.HeroAttackMiss);
        else if (ViewModel.normalAvoidRate * 10 >= App.Random.Range(0, 1000))
            _figure.Texts.DisplayTextByLocalKey(TextKeys.HeroAttackAvoid);
        else
            TakeHit(attack.Attribute, attack.power - ViewModel.Dp, attack.mutualEffect, attack.Attacker);
    }

    public void OnDamageByEnemySkill(SkillHitData hit)
    {
        if (!IsAlive || HeroHeroSkillReceiver.HasImmuneDamageSkill())
            return;

        var power = hit.skillAP - ViewModel.SkillDefenceAgainst(hit.Attribute);
        // Null means that nothing stopped the skill; otherwise the value is the key of the text to
        // show, and the power goes unused.
        if (ViewModel.RollAgainstSkill() is { } stopped)
            _figure.Texts.DisplayTextByLocalKey(stopped);
        else
            TakeHit(hit.Attribute, power, hit.SkillCommand.mutualEffect, hit.skillAttacker);
    }

    /// <param name="attacker">Whom a counter-strike answers; null for damage that provokes none.</param>
    public void OnDamage(float power, RelativityPhase relativityPhase, IAttacker? attacker)
    {
        // Read before the damage is applied, so that a shield spent by this very blow still counts
        // as having been there.
        var hadShield = ViewModel.Shield.Value > 0;
        var damage = ViewModel.OnDamage(power);
        if (damage > 0)
        {
            // Only damage that got through provokes a counter-strike; a blow reduced to nothing
            // shows the shield, or nothing at all without one.
            if (attacker is not null)
                CheckCounterStrike(damage, attacker);
            PlayDamageEffect(relativityPhase, damage);
        }
        else if (hadShield)
        {
            _figure.PlayShield();
        }
    }

    public void TurnComplete()
    {
        // Damage over time skips defence, dodging and the element rule, and is taken before the
        // receiver's countdown, so that the countdown cannot drop an effect first. A skill's turn
        // never comes here.
        if (HeroHeroSkillReceiver.GetAdditionalDamage() is > 0 and var damage)
            OnDamage(damage, RelativityPhase.Normal, attacker: null);
        HeroHeroSkillReceiver.TurnComplete();
    }

    public void AddBuffIcon(SkillHitData hit) => _panel.AddBuffIcon(hit);

    public void RemoveBuffIcon(SkillHitData hit) => _panel.RemoveBuffIcon(hit);

    public void SetSkillUsable(bool isUsable) => _skills.SetActiveSkill(isUsable);

    public void DeCreaseManaByPercentage(int percentage) => _skills.DecreaseManaByPercentage(percentage);

    public void IncreaseManaByPercentage(int percentage, bool toRandomSkill) =>
        _skills.IncreaseManaByPercentage(percentage, toRandomSkill);

    /// <summary>
    /// Only lowers the flag; the level is lost when GameManager next checks the result and monsters
    /// remain.
    /// </summary>
    public void Die() => IsAlive = false;

    public void PlaySkill(ChainAttribute attribute)
    {
        _figure.PlaySkill(attribute);
        SoundManager.Instance.PlaySFX(E_SFX.HeroAttackShout);
    }

    public void MoveToStagePosition(float offsetX)
    {
        _figure.Swords.SetActive(true);
        // Measured from HitPos and not from the present position, so repeated calls do not add up.
        Host.Position = HitPos + new Vector2(offsetX, 0);
    }

    public void Idle()
    {
        _figure.Swords.SetActive(false);
        _figure.PlayIdle();
    }

    protected override void OnCreated() => _panel.SetHeroViewModel(ViewModel);

    private void TakeHit(ChainAttribute attribute, float power, float mutualEffect, IAttacker? attacker)
    {
        // Runs for each blow that lands, even one whose power the defence has used up.
        HeroHeroSkillReceiver.CheckWhenBeAttackedBuffOnDamageTime();
        var ownElement = SpecHeroGeneral.SpecHeroChain.chainAttribute;
        var hit = ElementRule.Apply(ownElement, attribute, FloatUtil.zeroUnderLimit(power), mutualEffect);
        OnDamage(hit.Power, hit.Phase, attacker);
    }

    private void CheckCounterStrike(float damage, IAttacker attacker)
    {
        // A rate of zero or less means no counter-strike and no mana either. With a rate of 0.5,
        // 40 damage taken sends back 40 + 0.5 * 40 = 60.
        var rate = HeroHeroSkillReceiver.GetCounterStrikeRate(attacker);
        if (rate <= 0)
            return;

        (attacker as Enemy)?.OnCounterStrike(damage + rate * damage);
        // Matches only when there is such a skill and it targets a random hero skill; any other
        // result returns no mana.
        if (HeroHeroSkillReceiver.GetManaRecoverySkillForCounterStrike() is
            { SkillCommand.SkillTargetType: SkillTargetType.HERO_RANDOM_SKILL } manaReturn)
            IncreaseManaByPercentage(manaReturn.SkillValue, toRandomSkill: true);
    }

    private void PlayDamageEffect(RelativityPhase relativityPhase, float damage)
    {
        _figure.Texts.DisplayDamageText(relativityPhase, damage);
        _figure.PlayHit(flinches: IsAlive);
        _panel.PlayDamageEffect();
        SoundManager.Instance.PlaySFX(E_SFX.Damage);
        SoundManager.Instance.PlaySFX(E_SFX.HeroHurt);
    }
}
