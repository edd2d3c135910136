using System.Globalization;

namespace Lanternkeep.Game.Core;

public static class StringUtil
{
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>The key of a town tile, as <c>3_5</c>.</summary>
    public static string ToCoordi(int col, int row) => string.Create(Invariant, $"{col}_{row}");

    /// <summary>The pieces that are whole numbers; the others are skipped.</summary>
    public static List<int> ToIntList(this string value, char splitChar) => ToList<int>(value, splitChar);

    /// <summary>The pieces that are numbers; the others are skipped.</summary>
    public static List<float> ToFloatList(this string value, char splitChar) => ToList<float>(value, splitChar);

    /// <summary>Digits grouped by three in the form of the language the texts are read in: <c>1,234,567</c>, <c>1.234.567</c>.</summary>
    public static string ToMoneyString(this int sc) => sc.ToMoneyString(LocalizingStringManager.Instance.NumberFormat);

    public static string ToMoneyString(this int sc, IFormatProvider form) => sc.ToString("##,##0", form);

    /// <summary>A count out of the most it can be, as <c>1,550/3,050</c>, both grouped as <see cref="ToMoneyString(int)"/>.</summary>
    public static string ToOutOfString(this int count, int most) => $"{count.ToMoneyString()}/{most.ToMoneyString()}";

    public static string ToValueString(Enum enumValue) => enumValue.ToString();

    public static bool IsNumeric(object? expression, out double number) =>
        double.TryParse(Convert.ToString(expression, Invariant), NumberStyles.Any, Invariant, out number);

    /// <summary>
    /// At most two decimals and no trailing zeros, as <c>13.9</c>, <c>12</c> or <c>7.25</c>, so that no float noise shows, with the
    /// decimal sign and the grouping of the language the texts are read in, as <c>1.550,5</c>.
    /// </summary>
    public static string ToShortDecimalString(this float value) => value.ToShortDecimalString(LocalizingStringManager.Instance.NumberFormat);

    public static string ToShortDecimalString(this float value, IFormatProvider form) => value.ToString("#,##0.##", form);

    private static List<T> ToList<T>(string value, char splitChar) where T : IParsable<T>
    {
        List<T> numbers = [];
        foreach (var piece in value.Split(splitChar))
        {
            if (T.TryParse(piece, Invariant, out var number))
                numbers.Add(number);
        }
        return numbers;
    }
}
