namespace Lanternkeep.Game.Battle;

/// <summary>The hero's live stats.</summary>
public sealed class HeroCharacterViewModel : FighterViewModel
{
    public HeroCharacterViewModel(SpecHeroGeneral row) : base(row.hp, row.shield)
    {
        SpecHeroGeneral = row;
        normalAvoidRate = row.normalAvoidRate;
        this[Stat.Defence] = row.dp;
        this[Stat.NormalAccuracy] = row.blockAttackAccuracyRate;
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

    public SpecHeroGeneral SpecHeroGeneral { get; }

    /// <summary>The chance to avoid a monster's ordinary attack.</summary>
    public float normalAvoidRate { get; set; }

    /// <summary>Raises the power of bullets and skills.</summary>
    public float heroAPRate => this[Stat.AttackRate];

    public float blockAttackAccuracyRate => this[Stat.NormalAccuracy];
}
