namespace Lanternkeep.Game.Battle;

/// <summary>How hard a block's bullet hits.</summary>
public static class AttackPower
{
    private const float BonusPerCombo = 0.1f;

    public static float ComboBonus(int comboCount) => (comboCount - 1) * BonusPerCombo;

    /// <summary>The average block power of the colour's skills, raised by the hero's rate, plus the combo's bonus.</summary>
    public static float OfBullet(IEnumerable<float> skillBlockAP, float heroAPRate, int comboCount) =>
        skillBlockAP.Average() * (1 + heroAPRate) + ComboBonus(comboCount);
}
