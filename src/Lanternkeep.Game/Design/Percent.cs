namespace Lanternkeep.Game.Design;

/// <summary>Chances and rates in the design data are percentages: at 0 a thing never happens, at 100 it always does.</summary>
public static class Percent
{
    public const float Whole = 100;

    public static bool IsPercentage(float value) => value is >= 0 and <= Whole;
}
