using System.Globalization;

namespace Lanternkeep.Game.Core;

/// <summary>How each language writes its numbers: the thousands and the decimal separator.</summary>
public static class LanguageNumbers
{
    // French and Russian group with a no-break space, so that a number never breaks over two lines.
    private static readonly NumberFormatInfo Comma = Form(group: ",", decimalPoint: ".");
    private static readonly NumberFormatInfo Dot = Form(group: ".", decimalPoint: ",");
    private static readonly NumberFormatInfo Space = Form(group: "\u00A0", decimalPoint: ",");

    /// <summary>A language without texts of its own reads English, and writes its numbers as English does.</summary>
    public static NumberFormatInfo Of(Language language) => language switch
    {
        Language.German or Language.Spanish or Language.Italian => Dot,
        Language.French or Language.Russian => Space,
        _ => Comma,
    };

    private static NumberFormatInfo Form(string group, string decimalPoint)
    {
        var form = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        form.NumberGroupSeparator = group;
        form.NumberDecimalSeparator = decimalPoint;
        return NumberFormatInfo.ReadOnly(form);
    }
}
