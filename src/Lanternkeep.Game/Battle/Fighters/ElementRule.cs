namespace Lanternkeep.Game.Battle;

public static class ElementRule
{
    /// <summary>A hit loses or gains some percent when its element is weak or strong against the target's.</summary>
    public static (float Power, RelativityPhase Phase) Apply(ChainAttribute target, ChainAttribute hit, float power, float mutualEffect)
    {
        var relativity = GameLogicHelper.GetRelativityData(target);
        var change = FloatUtil.CalPercentageValue(power, mutualEffect);
        if (hit == relativity.weakColor)
            return (FloatUtil.zeroUnderLimit(power - change), RelativityPhase.Weak);

        return hit == relativity.strongColor ? (power + change, RelativityPhase.Strong) : (power, RelativityPhase.Normal);
    }
}
