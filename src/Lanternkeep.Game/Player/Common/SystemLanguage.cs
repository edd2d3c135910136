namespace Lanternkeep.Game.Player;

public static class SystemLanguage
{
    /// <summary>The language of a locale name such as "de", "fr-CA" or "zh_TW.UTF-8".</summary>
    public static Language Of(string locale) => locale.ToLowerInvariant().Split('_', '-', '.', '@') switch
    {
        ["en" or "c" or "posix" or "", ..] => Language.English,
        ["fr", ..] => Language.French,
        ["de", ..] => Language.German,
        ["it", ..] => Language.Italian,
        ["ja", ..] => Language.Japanese,
        ["ko", ..] => Language.Korean,
        ["ru", ..] => Language.Russian,
        ["es", ..] => Language.Spanish,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => Language.ChineseTraditional,
        ["zh", ..] => Language.ChineseSimplified,
        _ => Language.Unknown,
    };
}
