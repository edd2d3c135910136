using System.Text.RegularExpressions;
using static Lanternkeep.Tests.Content.ShippedContent;

namespace Lanternkeep.Tests.Content;

public sealed partial class TextContentTests
{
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
                check.That(Markup(text).SequenceEqual(Markup(row.en)), $"the English placeholders in text {row.key} ({language})");
            }
        });
    }

    private static IEnumerable<string> Markup(string text) => PlaceholderOrTag().Matches(text).Select(match => match.Value).Order();

    [GeneratedRegex(@"\{[^}]*\}|</?(color|size)")]
    private static partial Regex PlaceholderOrTag();
}
