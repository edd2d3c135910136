namespace Lanternkeep.Game.Battle;

/// <summary>The hero's live stats.</summary>
public sealed class HeroCharacterViewModel
{
    public float heroAPRate { get; set; }
    public float criticalaAttackRate { get; set; }
    public float blockAttackAccuracyRate { get; set; }
}
