/*
 * Turns a locale name into a Language, which a new player record takes as its default. Of lowers
 * the case, splits the name at its separators and matches the parts from the first: "zh_TW.UTF-8"
 * becomes "zh", "tw", "utf", "8" and gives ChineseTraditional, while "fr-CA" is found by "fr"
 * alone. An empty name splits into one empty part and gives English.
 */
namespace Lanternkeep.Game.Player;

/// <summary>
/// The order of the cases in Of matters: the one for "zh" with a Traditional script or region must
/// precede the one for any other "zh", which gives ChineseSimplified, as for "zh" alone or "zh-CN".
/// </summary>
public static class SystemLanguage
{
    /// <summary>
    /// Keys are lower case, as Of looks them up after lowering the name. English and Chinese are
    /// absent because Of settles them first; a code found in neither place gives Unknown. "iw" and
    /// "in" are the older codes for Hebrew and Indonesian.
    /// </summary>
    private static readonly Dictionary<string, Language> ByCode = new()
    {
        ["af"] = Language.Afrikaans,
        ["ar"] = Language.Arabic,
        ["eu"] = Language.Basque,
        ["be"] = Language.Belarusian,
        ["bg"] = Language.Bulgarian,
        ["ca"] = Language.Catalan,
        ["cs"] = Language.Czech,
        ["da"] = Language.Danish,
        ["nl"] = Language.Dutch,
        ["et"] = Language.Estonian,
        ["fo"] = Language.Faroese,
        ["fi"] = Language.Finnish,
        ["fr"] = Language.French,
        ["de"] = Language.German,
        ["el"] = Language.Greek,
        ["he"] = Language.Hebrew,
        ["iw"] = Language.Hebrew,
        ["hu"] = Language.Hungarian,
        ["is"] = Language.Icelandic,
        ["id"] = Language.Indonesian,
        ["in"] = Language.Indonesian,
        ["it"] = Language.Italian,
        ["ja"] = Language.Japanese,
        ["ko"] = Language.Korean,
        ["lv"] = Language.Latvian,
        ["lt"] = Language.Lithuanian,
        ["no"] = Language.Norwegian,
        ["nb"] = Language.Norwegian,
        ["nn"] = Language.Norwegian,
        ["pl"] = Language.Polish,
        ["pt"] = Language.Portuguese,
        ["ro"] = Language.Romanian,
        ["ru"] = Language.Russian,
        ["sr"] = Language.SerboCroatian,
        ["hr"] = Language.SerboCroatian,
        ["bs"] = Language.SerboCroatian,
        ["sh"] = Language.SerboCroatian,
        ["sk"] = Language.Slovak,
        ["sl"] = Language.Slovenian,
        ["es"] = Language.Spanish,
        ["sv"] = Language.Swedish,
        ["th"] = Language.Thai,
        ["tr"] = Language.Turkish,
        ["uk"] = Language.Ukrainian,
        ["vi"] = Language.Vietnamese,
        ["hi"] = Language.Hindi,
    };

    /// <summary>The language of a locale name such as "de", "fr-CA" or "zh_TW.UTF-8".</summary>
    public static Language Of(string locale) => locale.ToLowerInvariant().Split('_', '-', '.', '@') switch
    {
        ["en" or "c" or "posix" or "", ..] => Language.English,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => Language.ChineseTraditional,
        ["zh", ..] => Language.ChineseSimplified,
        [var code, ..] => ByCode.GetValueOrDefault(code, Language.Unknown),
        _ => Language.Unknown,
    };
}
