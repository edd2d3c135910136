using System.Text;

namespace Lanternkeep.Tests.Content;

public sealed class FontTests
{
    private static readonly PackedFiles Files = new(Path.Combine(AppContext.BaseDirectory, "content"));

    /// <summary>Players type their names in any letter of their script, so each face draws its national set whole.</summary>
    [Fact]
    public void EachFaceDrawsEveryLetterOfItsScript()
    {
        (string Face, string Letters, int[] CodePoints)[] scripts =
        [
            ("KR", "Hangul syllables", [.. Enumerable.Range(0xAC00, 11172)]),
            ("JP", "kana", [.. Enumerable.Range(0x3041, 0x56), .. Enumerable.Range(0x30A1, 0x5A)]),
            ("JP", "kanji of JIS X 0208", Ideographs("euc-jp", lastRow: 0xF4)),
            ("SC", "hanzi of GB 2312", Ideographs("gb2312", lastRow: 0xF7)),
        ];

        var drawn = scripts.Select(script =>
        {
            var font = new FontLibrary(Files).Load($"NotoSans{script.Face}-Bold.otf");
            return $"{script.CodePoints.Count(font.HasGlyph)} of {script.CodePoints.Length} {script.Letters}";
        });

        Assert.Equal(
            ["11172 of 11172 Hangul syllables", "176 of 176 kana", "6355 of 6355 kanji of JIS X 0208", "6763 of 6763 hanzi of GB 2312"],
            drawn);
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

    /// <summary>The ideographs of a two-byte national encoding, whose rows of them start at 0xB0.</summary>
    private static int[] Ideographs(string encoding, int lastRow)
    {
        Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);
        var decoder = Encoding.GetEncoding(encoding, EncoderFallback.ExceptionFallback, DecoderFallback.ReplacementFallback);
        var pairs = from row in Enumerable.Range(0xB0, lastRow - 0xB0 + 1)
                    from cell in Enumerable.Range(0xA1, 0xFE - 0xA1 + 1)
                    select decoder.GetString([(byte)row, (byte)cell]);
        return [.. pairs.Where(pair => pair.Length == 1 && pair[0] is >= '\u4E00' and <= '\u9FFF').Select(pair => (int)pair[0])];
    }
}
