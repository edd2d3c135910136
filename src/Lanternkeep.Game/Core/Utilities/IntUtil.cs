namespace Lanternkeep.Game.Core;

public static class IntUtil
{
    /// <summary>Both ends are inclusive.</summary>
    public static bool IsRange(this int value, int min, int max) => min <= value && value <= max;

    /// <summary>The last decimal digit, which for a building's id is its level.</summary>
    public static int GetLastNum(this int value) => Math.Abs(value % 10);

    /// <summary>A share of the value, cut toward zero.</summary>
    public static int CalPercentageValue(this int value, float percentage) => (int)(value * percentage / 100f);
}
