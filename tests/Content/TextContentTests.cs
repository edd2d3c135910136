/*
 * Checks the wording of the localization table and searches the game's source for shown texts
 * built from pieces. The table tests run regexes over each translation of each row, with English
 * as the model for placeholders. The source search asks IsGlued about one line at a time, and a
 * theory with sample lines tests IsGlued itself. The generated regexes at the end define what
 * counts as a fault, so a change there changes the rules.
 */
using System.Text.RegularExpressions;
using Lanternkeep.Tools;
using static Lanternkeep.Tests.Content.ShippedContent;

namespace Lanternkeep.Tests.Content;

public sealed partial class TextContentTests
{
    /// <summary>
    /// SkillContentTests uses this list too. The codes also serve as keys in the tests below, so
    /// they must match the names used there.
    /// </summary>
    internal static (string Language, string Text)[] Translations(SpecLocalization row) =>
    [
        ("en", row.en), ("kr", row.kr), ("fr", row.fr), ("de", row.de), ("es", row.es),
        ("it", row.it), ("ru", row.ru), ("ja", row.ja), ("zh_chs", row.zh_chs),
    ];

    [Fact]
    public void EveryTextIsThereOnceInNineLanguagesWithTheSamePlaceholders()
    {
        HashSet<string> seen = [];
        Check(Data.specLocalizations, (row, check) =>
        {
            check.Unique(row.key, seen);
            foreach (var (language, text) in Translations(row))
            {
                check.That(!string.IsNullOrWhiteSpace(text), $"text {row.key} in {language}");
                // Markup sorts what it finds, so a translation may reorder its placeholders but
                // not drop, add or rename one.
                check.That(Markup(text).SequenceEqual(Markup(row.en)), $"the English placeholders in text {row.key} ({language})");
            }
        });
    }

    /// <summary>
    /// What a line must not break apart: a skill's figure and the word after it ("3 turns") in the languages that write
    /// spaces between words, and French's space before <c>: ; ! ? %</c>. And each language writes a percent one way.
    /// </summary>
    [Fact]
    public void TextsKeepTogetherWhatBelongsTogether()
    {
        string[] spacedLanguages = ["en", "fr", "de", "es", "it", "ru"];
        // The first percent found in a language sets its way of writing; each later one must match
        // it.
        Dictionary<string, string> percentWay = [];
        Check(Data.specLocalizations, (row, check) =>
        {
            foreach (var (language, text) in Translations(row))
            {
                if (spacedLanguages.Contains(language))
                    check.That(!FigureBeforeWord().IsMatch(text), $"a no-break space after each figure of text {row.key} ({language})");
                if (language == "fr")
                    check.That(!FrenchPlainSpace().IsMatch(text), $"no-break spaces around the marks of text {row.key} (fr)");
                // Tags go first: the percent in <size=80%> is not read by the player, and in
                // {v1}</color>% the sign must come right after the brace to be found. TryAdd
                // succeeds for the first way; after "5%", a "5 %" in the same language fails.
                foreach (var way in PercentSign().Matches(Tag().Replace(text, "")).Select(match => match.Value))
                    check.That(percentWay.TryAdd(language, way) || percentWay[language] == way, $"text {row.key} to write a percent as the other {language} texts do");
            }
        });
    }

    /// <summary>
    /// A text that the player reads is one row of the table, with placeholders for what changes: each language sets its own
    /// order, spaces and punctuation. This looks through the game's code for texts put together from pieces.
    /// </summary>
    [Fact]
    public void NoShownTextIsGluedTogetherInCode()
    {
        var game = Path.Combine(Repository.Root, "src", "Lanternkeep.Game");
        // The MapTool folder is left out, so its texts may be put together in code.
        var glued = Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}MapTool{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .SelectMany(file => File.ReadLines(file).Select((line, index) => (File: Path.GetRelativePath(game, file), Number: index + 1, Line: line)))
            .Where(each => IsGlued(each.Line))
            .Select(each => $"{each.File}:{each.Number}: {each.Line.Trim()}")
            .ToList();
        Assert.True(glued.Count == 0, string.Join('\n', glued));
    }

    /// <summary>
    /// The false samples mark the limits: values with only a slash between them, a text filled by
    /// Format, and words in a log line that is not shown.
    /// </summary>
    [Theory]
    [InlineData("""_layout.TxtLevel.Text = $"{Texts.Get(TextKeys.MapLevel)}-{specLevel.internal_level}";""", true)]
    [InlineData("""return Texts.Get(TextKeys.NotEnoughPopulation) + " " + UpgradeFirst(TextKeys.House);""", true)]
    [InlineData("""_layout.LevelChange.Text = $"Lv.{before} > Lv.{after}";""", true)]
    [InlineData("""milestone.Label($"x{count}", Lettering.Outlined(28));""", true)]
    [InlineData("""_layout.Progress.Text = $"{phase}/{totalStage}";""", false)]
    [InlineData("""_layout.TxtLevel.Text = Texts.Format(TextKeys.MapLevelNumber, specLevel.internal_level);""", false)]
    [InlineData("""App.Log.Warning($"key is null : {key}");""", false)]
    public void TheSearchFindsGluedTexts(string line, bool glued) => Assert.Equal(glued, IsGlued(line));

    /// <summary>A text of the table inside an interpolation or joined with <c>+</c>, or words beside a value in a shown text.</summary>
    private static bool IsGlued(string line) =>
        Interpolation().Matches(line).Any(match =>
            match.Value.Contains("Texts.", StringComparison.Ordinal) ||
            (Shown().IsMatch(line) && Words().IsMatch(Hole().Replace(match.Value[2..], ""))))
        || JoinedText().IsMatch(line);

    /// <summary>
    /// An interpolated string up to its closing quote, stepping over escaped quotes. IsGlued cuts
    /// off the first two characters, the dollar sign and the quote.
    /// </summary>
    [GeneratedRegex(@"\$""(?:[^""\\]|\\.)*""")]
    private static partial Regex Interpolation();

    /// <summary>
    /// Removing the holes leaves only the fixed part: "{phase}/{totalStage}" leaves a slash, while
    /// "Lv.{before}" leaves letters.
    /// </summary>
    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Hole();

    /// <summary>
    /// One letter is enough, so the x of "x{count}" counts as a word.
    /// </summary>
    [GeneratedRegex(@"\p{L}")]
    private static partial Regex Words();

    /// <summary>
    /// Signs that a line puts text on screen. A new helper that shows text must be added here, or
    /// words glued in its calls go unnoticed.
    /// </summary>
    [GeneratedRegex(@"\.Text\s*=|\bLabel\(|\bCaption\b|\bAddCell\(|\bTab\(")]
    private static partial Regex Shown();

    /// <summary>
    /// A Texts call with a plus after or before it; excluding the semicolon keeps the match within
    /// one statement.
    /// </summary>
    [GeneratedRegex(@"Texts\.(Get|Format)\([^;]*\)\s*\+|\+\s*Texts\.(Get|Format)\(")]
    private static partial Regex JoinedText();

    [GeneratedRegex(@"\{[tv]\d+\} \w")]
    private static partial Regex FigureBeforeWord();

    /// <summary>
    /// Matches the ordinary space only, so a no-break space in the same place passes.
    /// </summary>
    [GeneratedRegex(@" [:;!?%»]|« ")]
    private static partial Regex FrenchPlainSpace();

    /// <summary>
    /// The spaces before the sign are part of the match, no-break ones included, so "%", a plain
    /// space and a no-break space count as different ways.
    /// </summary>
    [GeneratedRegex(@"(?<=[\d}])\s*%")]
    private static partial Regex PercentSign();

    [GeneratedRegex(@"<[^>]*>")]
    private static partial Regex Tag();

    private static IEnumerable<string> Markup(string text) => PlaceholderOrTag().Matches(text).Select(match => match.Value).Order();

    /// <summary>
    /// Of a tag only the opening and name are kept, so translations must have the same tags but
    /// their values are not compared.
    /// </summary>
    [GeneratedRegex(@"\{[^}]*\}|</?(color|size)")]
    private static partial Regex PlaceholderOrTag();
}
