/*
 * Checks small helpers by exact results: saving a dictionary as JSON, formatting countdowns, money
 * and decimals, and parsing number lists and versions. The tests share no state. Most call a
 * helper directly, while the countdown test first starts a game, because its two methods take no
 * language argument.
 */
using System.Text.Json;

namespace Lanternkeep.Tests.Core;

public sealed class UtilityTests
{
    [Fact]
    public void ADictionaryIsStoredAsTwoListsWithEnumerationsAsNumbers()
    {
        var written = new SerializableDictionary<ChainAttribute, bool> { [ChainAttribute.NONE] = true, [ChainAttribute.Gray] = false };
        // The entry put in beforehand has to be gone after LoadJson, or the two dictionaries would
        // differ at the end.
        var read = new SerializableDictionary<ChainAttribute, bool> { [ChainAttribute.ICE] = true };

        read.LoadJson(written.ToJson());

        Assert.Equal("""{"keys":[0,6],"values":[true,false]}""", written.ToJson());
        Assert.Equal(written, read);
    }

    [Fact]
    public void ListsOfDifferentLengthsAreRefused()
    {
        var dictionary = new SerializableDictionary<int, int> { [9] = 9 };

        var error = Assert.Throws<JsonException>(() => dictionary.LoadJson("""{"keys":[1,2,3],"values":[1,2]}"""));

        Assert.Equal("Make sure that both key and value types are serializable.", error.Message);
        // The old entry 9 is gone as well, so a refused load leaves the dictionary empty and does
        // not restore it.
        Assert.Empty(dictionary);
    }

    /// <summary>
    /// Negative time counts as zero and fractions of a second are cut off: 25,509.9 s is 7 h, 5 min
    /// and 9.9 s. Whole days vanish from the first form: 183,845 s is 2 days (172,800 s) plus
    /// 3:04:05.
    /// </summary>
    [Theory]
    [InlineData(-5, Language.English, "00:00:00", "00:00:00")]
    [InlineData(25_509.9, Language.English, "07:05:09", "07:05:09")]
    [InlineData(86_400, Language.English, "00:00:00", "1D 00:00:00")]
    [InlineData(183_845, Language.English, "03:04:05", "2D 03:04:05")]
    [InlineData(183_845, Language.Korean, "03:04:05", "2일 03:04:05")]
    [InlineData(86_400, Language.German, "00:00:00", "1\u00A0T. 00:00:00")]
    [InlineData(90_000, Language.French, "01:00:00", "1\u00A0j 01:00:00")]
    public void CountdownsAreFormatted(double seconds, Language language, string withoutDays, string withDays)
    {
        using var game = TestGame.InTown(new() { Prepare = fresh => fresh.Get<LocalizingStringManager>().SetLanguage(language) });
        var time = TimeSpan.FromSeconds(seconds);
        Assert.Equal((withoutDays, withDays), (time.ToTimeString(), time.To_DayTimeString()));
    }

    [Fact]
    public void NumbersAreReadAndWritten()
    {
        // Empty and non-numeric pieces are skipped. Percentages round toward zero, so 3.5 becomes
        // 3 and -3.5 becomes -3, and the last digit loses its sign.
        Assert.Equal([10, 20], "10,,x,20".ToIntList(','));
        Assert.Equal((3, -3), (7.CalPercentageValue(50), (-7).CalPercentageValue(50)));
        Assert.Equal(5, (-25).GetLastNum());
    }

    /// <summary>
    /// French and Russian group with a no-break space, so splitting the expected text at ordinary
    /// spaces keeps such a number whole.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "0 25 1,500 -1,500 1,234,567")]
    [InlineData(Language.Korean, "0 25 1,500 -1,500 1,234,567")]
    [InlineData(Language.Japanese, "0 25 1,500 -1,500 1,234,567")]
    [InlineData(Language.ChineseSimplified, "0 25 1,500 -1,500 1,234,567")]
    [InlineData(Language.ChineseTraditional, "0 25 1,500 -1,500 1,234,567")]
    [InlineData(Language.Unknown, "0 25 1,500 -1,500 1,234,567")]
    [InlineData(Language.German, "0 25 1.500 -1.500 1.234.567")]
    [InlineData(Language.Spanish, "0 25 1.500 -1.500 1.234.567")]
    [InlineData(Language.Italian, "0 25 1.500 -1.500 1.234.567")]
    [InlineData(Language.French, "0 25 1\u00A0500 -1\u00A0500 1\u00A0234\u00A0567")]
    [InlineData(Language.Russian, "0 25 1\u00A0500 -1\u00A0500 1\u00A0234\u00A0567")]
    public void MoneyIsGroupedAsItsLanguageWritesNumbers(Language language, string written) =>
        Assert.Equal(written.Split(' '), new[] { 0, 25, 1500, -1500, 1234567 }.Select(sum => sum.ToMoneyString(LanguageNumbers.Of(language))));

    /// <summary>
    /// In float arithmetic 75 - 61.1f comes out slightly above 13.9, and that noise must not be
    /// written.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "13.9 12 7.25 1,550.5")]
    [InlineData(Language.German, "13,9 12 7,25 1.550,5")]
    [InlineData(Language.French, "13,9 12 7,25 1\u00A0550,5")]
    public void DecimalsAreWrittenWithTheLanguagesDecimalSignAndGrouping(Language language, string written) =>
        Assert.Equal(
            written.Split(' '), new[] { 75 - 61.1f, 12f, 7.25f, 1550.5f }.Select(value => value.ToShortDecimalString(LanguageNumbers.Of(language))));

    /// <summary>
    /// 201005 fits 2 × 100,000 + 10 × 100 + 5. With those weights 99999.0.0 would exceed an int,
    /// and it gives zero like the malformed texts.
    /// </summary>
    [Theory]
    [InlineData("2.10.5", 201005)]
    [InlineData("1.2", 0)]
    [InlineData("1.x.3", 0)]
    [InlineData("99999.0.0", 0)]
    public void AVersionBecomesANumberOrZero(string text, int number) =>
        Assert.Equal(number, VersionNumberParser.ParseVersionNumber(text));
}
