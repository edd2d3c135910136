/*
 * Holds the stats of one monster that change in battle, on top of those of its base class. The
 * constructor copies the starting values from the row, and the skill decides how much mana the
 * monster can hold. Enemy subscribes to Mp for the gauge.
 */
using R3;

namespace Lanternkeep.Game.Battle;

/// <summary>One monster's live stats.</summary>
public sealed class MonsterViewModel : FighterViewModel
{
    public MonsterViewModel(SpecMonsterGeneral row, SpecSkillGeneral? skill) : base(row, row.hp)
    {
        MaxMP = skill?.SpecSkillFunction.skillMana ?? 0;
        monsterAP = row.monsterAP;
        blockAvoidRate = row.blockAvoidRate;
        this[Stat.NormalAccuracy] = row.NormalAttackAccuracyRate;
    }

    public ReactiveProperty<float> Mp { get; } = new(0);

    /// <summary>0 for a monster without a skill.</summary>
    public float MaxMP { get; }

    /// <summary>
    /// Without the first test a monster with no skill would be full at 0 of 0.
    /// </summary>
    public bool HasFullMana => MaxMP > 0 && Mp.Value >= MaxMP;
    public float ManaRatio => MaxMP > 0 ? Mp.Value / MaxMP : 0;
    public string monsterName { get; set; } = "";
    public float monsterAP { get; private set; }

    /// <summary>The chance to avoid a bullet.</summary>
    public float blockAvoidRate { get; set; }

    public float monsterAPRate => this[Stat.AttackRate];
    public float NormalAttackAccuracyRate => this[Stat.NormalAccuracy];

    /// <summary>The mana rate scales losses as well as gains.</summary>
    public void UpdateMP(float mp) => Mp.Value = Math.Clamp(Mp.Value + Raised(mp, Stat.ManaRate), 0, MaxMP);

    /// <summary>
    /// Sets the value as it is, without the mana rate or the limits that UpdateMP applies.
    /// </summary>
    public void SetMP(float mp) => Mp.Value = mp;

    /// <summary>
    /// Attack power does not fall below 0.
    /// </summary>
    public void UpdateAP(float value) => monsterAP = FloatUtil.zeroUnderLimit(monsterAP + value);

    public override string ToString() =>
        FormattableString.Invariant($"{monsterName}\nMp: {Mp.Value}/{MaxMP}\nmonsterAP: {monsterAP}\n{base.ToString()}");

    /// <summary>
    /// These four stats stop at 0; the others keep the base class's floor.
    /// </summary>
    protected override float FloorOf(Stat stat) =>
        stat is Stat.Defence or Stat.NormalAccuracy or Stat.SkillAccuracy or Stat.FireDefence ? 0 : base.FloorOf(stat);
}
