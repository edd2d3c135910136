namespace Lanternkeep.Game.Battle;

/// <summary>The hero's live stats.</summary>
public sealed class HeroCharacterViewModel : FighterViewModel
{
    public HeroCharacterViewModel(SpecHeroGeneral row) : base(row, row.hp)
    {
        SpecHeroGeneral = row;
        normalAvoidRate = row.normalAvoidRate;
        this[Stat.NormalAccuracy] = row.blockAttackAccuracyRate;
    }

    public SpecHeroGeneral SpecHeroGeneral { get; }

    /// <summary>The chance to avoid a monster's ordinary attack.</summary>
    public float normalAvoidRate { get; set; }

    /// <summary>Raises the power of bullets and skills.</summary>
    public float heroAPRate => this[Stat.AttackRate];

    public float blockAttackAccuracyRate => this[Stat.NormalAccuracy];
}
