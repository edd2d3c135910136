using System.Globalization;
using System.Text;

namespace Lanternkeep.Tests.Content;

public sealed class FontTests
{
    private static readonly PackedFiles Files = new(Path.Combine(AppContext.BaseDirectory, "content"));

    /// <summary>
    /// Players type their names in any letter of their script, so each face draws its national set whole, and the letters
    /// that names use beyond it: the extension kanji of the Windows code page, the hanja of the Korean set, and in Chinese
    /// every unified ideograph, which the Japanese and Korean fonts fall back on for the letters that their faces lack.
    /// </summary>
    [Fact]
    public void EachFaceDrawsEveryLetterOfItsScript()
    {
        var unified = Enumerable.Range(0x4E00, 0x9FFF - 0x4E00 + 1).Where(IsLetter).ToArray();
        (string Face, string Letters, int[] CodePoints)[] scripts =
        [
            ("KR", "Hangul syllables", [.. Enumerable.Range(0xAC00, 11172)]),
            ("KR", "hanja of KS X 1001", DoubleByte(949, leads: (0xCA, 0xFD), trails: (0xA1, 0xFE))),
            ("JP", "kana", [.. Enumerable.Range(0x3041, 0x56), .. Enumerable.Range(0x30A1, 0x5A)]),
            ("JP", "kanji of JIS X 0208", Ideographs(DoubleByte(51932, leads: (0xB0, 0xF4), trails: (0xA1, 0xFE)))),
            ("JP", "extension kanji of code page 932",
                Ideographs([.. DoubleByte(932, leads: (0xED, 0xEE), trails: (0x40, 0xFC)), .. DoubleByte(932, leads: (0xFA, 0xFC), trails: (0x40, 0xFC))])),
            ("SC", "hanzi of GB 2312", Ideographs(DoubleByte(936, leads: (0xB0, 0xF7), trails: (0xA1, 0xFE)))),
            ("SC", "unified ideographs", unified),
        ];

        var drawn = scripts.Select(script =>
        {
            var font = new FontLibrary(Files).Load($"NotoSans{script.Face}-Bold.otf");
            return $"{script.CodePoints.Count(font.HasGlyph)} of {script.CodePoints.Length} {script.Letters}";
        });
        var fonts = new LocalizingStringManager(new(() => throw new InvalidOperationException()), new FontLibrary(Files));
        var fallingBack = (Font[])[fonts.JapaneseFont, fonts.KoreanFont];

        // The newest 16 ideographs, U+9FF0 to U+9FFF, are in no face of the source yet.
        Assert.Equal(
            ["11172 of 11172 Hangul syllables", "4888 of 4888 hanja of KS X 1001", "176 of 176 kana",
                "6355 of 6355 kanji of JIS X 0208", "360 of 360 extension kanji of code page 932", "6763 of 6763 hanzi of GB 2312",
                "20976 of 20992 unified ideographs"],
            drawn);
        Assert.All(fallingBack, font => Assert.Equal(20976, unified.Count(font.HasGlyph)));
    }

    [Fact]
    public void TheFontsHaveEveryCharacterOfEveryText()
    {
        var rows = ShippedContent.Data.specLocalizations;
        string[] missing =
        [
            .. Missing("KR", row => row.en + row.kr + row.fr + row.de + row.es + row.it + row.ru),
            .. Missing("JP", row => row.ja),
            .. Missing("SC", row => row.zh_chs),
        ];

        Assert.NotEmpty(rows);
        Assert.True(missing.Length == 0, $"Run tools/cut-fonts.py, or reword:\n{string.Join('\n', missing)}");

        IEnumerable<string> Missing(string face, Func<SpecLocalization, string> text)
        {
            var font = new FontLibrary(Files).Load("Nunito-ExtraBold.ttf", $"NotoSans{face}-Bold.otf");
            return from row in rows
                   from character in text(row).EnumerateRunes()
                   where !Rune.IsControl(character) && !font.HasGlyph(character.Value)
                   select $"text {row.key}: '{character}' is not in the {face} font";
        }
    }

    /// <summary>The letters that a two-byte code page gives the pairs of these lead and trail bytes.</summary>
    private static int[] DoubleByte(int codePage, (int First, int Last) leads, (int First, int Last) trails)
    {
        Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);
        var decoder = Encoding.GetEncoding(codePage, EncoderFallback.ExceptionFallback, new DecoderReplacementFallback(""));
        var letters = from lead in Enumerable.Range(leads.First, leads.Last - leads.First + 1)
                      from trail in Enumerable.Range(trails.First, trails.Last - trails.First + 1)
                      select decoder.GetString([(byte)lead, (byte)trail])
                      into letter
                      where letter.Length > 0 && IsLetter(char.ConvertToUtf32(letter, 0))
                      select char.ConvertToUtf32(letter, 0);
        return [.. letters.Distinct()];
    }

    private static int[] Ideographs(int[] letters) => [.. letters.Where(letter => letter is >= 0x4E00 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF)];

    private static bool IsLetter(int codePoint) => CharUnicodeInfo.GetUnicodeCategory(codePoint) == UnicodeCategory.OtherLetter;
}
