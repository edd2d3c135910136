using System.Globalization;

namespace Lanternkeep.Game.Core;

/// <summary>The short way to a text in the player's language.</summary>
public static class Texts
{
    public static string Get(string key) => LocalizingStringManager.Instance.GetLangValue(key);

    /// <summary>For the table columns that hold a key as a number.</summary>
    public static string Get(int key) => Get(key.ToString(CultureInfo.InvariantCulture));

    public static string Format(string key, params ReadOnlySpan<object?> arguments) =>
        LocalizingStringManager.Instance.GetLangValueParam(key, arguments);
}
