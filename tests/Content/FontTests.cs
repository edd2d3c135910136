using System.Text;

namespace Lanternkeep.Tests.Content;

public sealed class FontTests
{
    private static readonly PackedFiles Files = new(Path.Combine(AppContext.BaseDirectory, "content"));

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
}
