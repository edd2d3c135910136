namespace Lanternkeep.Tests;

public static class TextLanguages
{
    /// <summary>Each language that has texts of its own, and two that read English: one with a font of its own, one without.</summary>
    public static IReadOnlyList<Language> All { get; } =
    [
        Language.English, Language.Korean, Language.French, Language.German, Language.Spanish, Language.Italian,
        Language.Russian, Language.Japanese, Language.ChineseSimplified, Language.ChineseTraditional, Language.Unknown,
    ];
}
