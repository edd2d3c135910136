/*
 * Does stateless clamping and percentage arithmetic on plain numbers.
 */
using System.Globalization;

namespace Lanternkeep.Game.Battle;

public static class FloatUtil
{
    public static float zeroUnderLimit(float value) => MathF.Max(value, 0);

    /// <summary>
    /// Takes whole percents, where ToPercentString takes a fraction: 200 at 15 gives 30.
    /// </summary>
    public static float CalPercentageValue(float value, float percentage) => value * percentage / 100;

    public static decimal CalPercentageValue(decimal value, int percentage) => value * percentage / 100;

    /// <summary>A fraction as a percentage: 0.25 reads "25%".</summary>
    public static string ToPercentString(float value) => string.Create(CultureInfo.InvariantCulture, $"{value * 100}%");
}
