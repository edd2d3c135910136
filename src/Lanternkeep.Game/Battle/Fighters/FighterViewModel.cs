using R3;

namespace Lanternkeep.Game.Battle;

/// <summary>The live stats of the hero or of a monster. Chances are percentages; a rate of 0.2 makes an amount a fifth larger.</summary>
public abstract class FighterViewModel
{
    private readonly float[] _stats = new float[Enum.GetValues<Stat>().Length];

    protected FighterViewModel(IFighterRow row, float hp)
    {
        (Hp, Shield, maxHP) = (new(hp), new(row.shield), hp);
        this[Stat.Defence] = row.dp;
        this[Stat.SkillAccuracy] = row.skillAttackAccuracyRate;
        this[Stat.CriticalRate] = row.criticalaAttackRate;
        this[Stat.SkillPerfectDefenceRate] = row.skillPerfectDefenceRate;
        this[Stat.SkillAvoidRate] = row.skillAvoidaRate;
        this[Stat.FireDefence] = row.fireDefencePoint;
        this[Stat.DarknessDefence] = row.darknessDefencePoint;
        this[Stat.LightDefence] = row.lightDefencePoint;
        this[Stat.NatureDefence] = row.natureDefencePoint;
        this[Stat.IceDefence] = row.iceDefencePoint;
    }

    public ReactiveProperty<float> Hp { get; }
    public ReactiveProperty<float> Shield { get; }
    public float maxHP { get; }

    /// <summary>Hit points at 0 are final: a dead fighter is neither hurt nor healed, and keeps its shield.</summary>
    public bool IsDead => Hp.Value <= 0;

    /// <summary>Taken off every ordinary hit.</summary>
    public float Dp => this[Stat.Defence];

    public float skillAttackAccuracyRate => this[Stat.SkillAccuracy];
    public float skillPerfectDefenceRate => this[Stat.SkillPerfectDefenceRate];
    public float criticalaAttackRate => this[Stat.CriticalRate];
    public float manaGenerateRate => this[Stat.ManaRate];
    public float recoveryEffectRate => this[Stat.RecoveryRate];

    public float this[Stat stat]
    {
        get => _stats[(int)stat];
        set => _stats[(int)stat] = value;
    }

    /// <summary>The shield takes what it can and the hit points take the rest.</summary>
    /// <returns>What got through the shield: 0 or less when it held.</returns>
    public float OnDamage(float power)
    {
        if (IsDead)
            return 0;

        var through = power - Shield.Value;
        Shield.Value = FloatUtil.zeroUnderLimit(-through);
        if (through > 0)
            UpdateHP(-through);
        return through;
    }

    public void UpdateHP(float delta)
    {
        if (!IsDead)
            Hp.Value = Math.Clamp(Hp.Value + delta, 0, maxHP);
    }

    /// <summary>The hit points as a whole count: a living fighter never reads 0, however little it has left.</summary>
    public static int CountOf(float hp) => hp > 0 ? Math.Max((int)hp, 1) : 0;

    public void Heal(float amount) => UpdateHP(Raised(amount, Stat.RecoveryRate));

    public void UpdateDP(float delta) => Update(Stat.Defence, delta);

    public void UpdateNormalAttackAcc(float delta) => Update(Stat.NormalAccuracy, delta);

    public void UpdateSkillAttackAcc(float delta) => Update(Stat.SkillAccuracy, delta);

    /// <summary>Changes a stat, but not below its floor.</summary>
    public void Update(Stat stat, float delta) => this[stat] = MathF.Max(this[stat] + delta, FloorOf(stat));

    public float Raised(float amount, Stat rate) => amount + amount * this[rate];

    /// <summary>What is taken off a skill of that element.</summary>
    public float SkillDefenceAgainst(ChainAttribute element) => Raised(
        element switch
        {
            ChainAttribute.FIRE => this[Stat.FireDefence],
            ChainAttribute.DARKNESS => this[Stat.DarknessDefence],
            ChainAttribute.LIGHT => this[Stat.LightDefence],
            ChainAttribute.NATURE => this[Stat.NatureDefence],
            ChainAttribute.ICE => this[Stat.IceDefence],
            _ => 0,
        },
        Stat.SkillDefenceRate);

    /// <summary>Rolls to block a skill and then to dodge it.</summary>
    /// <returns>The key of the text that tells how the skill was stopped, or null when it lands.</returns>
    public string? RollAgainstSkill()
    {
        if (GameLogicHelper.IsInPercentage(skillPerfectDefenceRate))
            return TextKeys.Blocked;

        return GameLogicHelper.IsInPercentage(this[Stat.SkillAvoidRate]) ? TextKeys.SkillDodged : null;
    }

    public override string ToString() => string.Join('\n', Enum.GetValues<Stat>()
        .Select(stat => FormattableString.Invariant($"{stat}: {this[stat]}"))
        .Prepend(FormattableString.Invariant($"Hp: {Hp.Value}/{maxHP}\nShield: {Shield.Value}")));

    protected virtual float FloorOf(Stat stat) => float.NegativeInfinity;
}
