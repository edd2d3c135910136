namespace Lanternkeep.Game.Battle;

/// <summary>Shows a cast: the up to three effects of its skill's row, each on the targets of the command of its number.</summary>
public abstract class SkillEffectPlayer(SpecSkillEffectDataContainer rows, SkillEffectFactory factory, SoundManager sound)
{
    private const int Third = 2;

    // The hero casts through a player, so a player cannot be constructed with the hero.
    protected static HeroCharacter Hero => App.Get<HeroCharacter>();

    /// <summary>Starts the effects and returns the seconds until they hit. A skill without a row hits at once.</summary>
    public float Play(IReadOnlyList<SkillCommand> skillAttackDatas, int chainID, Vector2 startPosition)
    {
        if (rows.GetSpecSkillEffectData(chainID) is not { } row)
            return 0;

        foreach (var (number, (slot, command)) in row.Effects.Zip(skillAttackDatas).Index())
        {
            if (slot.Name.Length == 0)
                continue;
            var isOnEach = number != Third && slot.AmountType != SkillEffectAmountType.Single;
            var element = (number == Third ? command : skillAttackDatas[0]).Attribute;
            foreach (var target in command.SkillTargets.Take(isOnEach ? int.MaxValue : 1))
                CreateSkillEffect(new SkillEffectExcuteData(row, slot, startPosition, target), element);
        }

        return row.hitTime;
    }

    protected abstract void Shoot(SkillEffect effect, SkillEffectExcuteData data);

    /// <summary>The place of an effect that belongs neither on its target nor on the hero.</summary>
    protected abstract Vector2 FixedPosition(SkillEffectExcuteData data);

    protected virtual void OnSkillEffectStarted(SkillEffect effect) { }

    protected abstract void OnSkillEffectComplete();

    private void CreateSkillEffect(SkillEffectExcuteData data, ChainAttribute element)
    {
        var effect = factory.Create(data.Slot.Name);
        effect.Element = element;
        effect.Host.Position = data.Slot.PosType switch
        {
            SkillEffectPosType.TopOfEnemy or SkillEffectPosType.OnEnemy => data.TargetObjectPos + data.OffsetPos,
            SkillEffectPosType.OnHero => Hero.transform.Position + data.OffsetPos,
            SkillEffectPosType.ShootType => data.StartPos,
            _ => FixedPosition(data),
        };

        if (data.Slot.PosType == SkillEffectPosType.OnEnemy)
            effect.Scaled(data.TargetScale);

        if (data.Slot.PosType == SkillEffectPosType.ShootType)
            Shoot(effect, data);
        else
            effect.Play(OnSkillEffectComplete);
        OnSkillEffectStarted(effect);
        sound.PlaySFX(data.Row.soundName);
    }
}
