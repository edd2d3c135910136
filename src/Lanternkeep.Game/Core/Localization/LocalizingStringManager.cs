using System.Globalization;

namespace Lanternkeep.Game.Core;

/// <summary>The string table, the language it is read in and the font that goes with that language.</summary>
public sealed class LocalizingStringManager
{
    private const string Latin = "Nunito-ExtraBold.ttf";
    private const string Korean = "NotoSansKR-Bold.otf";
    private const string Japanese = "NotoSansJP-Bold.otf";
    private const string Chinese = "NotoSansSC-Bold.otf";

    private readonly Dictionary<string, SpecLocalization> _dicStringByKey = [];
    private readonly Lazy<UserCommonDataContainer> _player;
    private readonly FontLibrary _fonts;
    private IReadOnlyList<SpecLocalization> _specLocalizations = [];
    private Language _currentLanguage = Language.English;

    public LocalizingStringManager(Lazy<UserCommonDataContainer> player, FontLibrary fonts)
    {
        (_player, _fonts) = (player, fonts);
        fonts.Default = KoreanFont = fonts.Load(Latin, Korean, Japanese, Chinese);
        JapaneseFont = fonts.Load(Latin, Japanese, Chinese, Korean);
        ChineseSimplfiedFont = ChineseTraditionalFont = fonts.Load(Latin, Chinese, Japanese, Korean);
    }

    public static LocalizingStringManager Instance => App.Get<LocalizingStringManager>();

    // Every font has all the scripts; they differ in which shapes the characters that the scripts share take.
    public Font KoreanFont { get; }
    public Font JapaneseFont { get; }
    public Font ChineseSimplfiedFont { get; }
    public Font ChineseTraditionalFont { get; }

    public Language CurrentLanguage => _player.Value.GetLanguage();

    /// <summary>How the language the texts are read in writes its numbers.</summary>
    public NumberFormatInfo NumberFormat => LanguageNumbers.Of(_currentLanguage);

    public void Init(IReadOnlyList<SpecLocalization>? specLocalizations)
    {
        _specLocalizations = specLocalizations ?? _specLocalizations;
        RefreshLocalizingData();
    }

    public void RefreshLocalizingData()
    {
        _dicStringByKey.Clear();
        foreach (var row in _specLocalizations)
            _dicStringByKey.TryAdd(row.key, row);
    }

    public void LoadUserLanguage() => LoadLanguage(CurrentLanguage);

    /// <summary>Reads the texts in a language without storing it, as before the player's data is there.</summary>
    public void LoadLanguage(Language language) => _fonts.Default = FontOf(_currentLanguage = language);

    public void LoadUserLanguageBySet() => SetLanguage(CurrentLanguage);

    public void SetLanguage(Language language)
    {
        _player.Value.SetLanguage(language);
        LoadUserLanguage();
    }

    public bool HasLangValue(string key) => _dicStringByKey.ContainsKey(key);

    public string GetLangValue(string key) => Read(key, _currentLanguage);

    public string GetDefaultLangValue(string keyID) => Read(keyID, Language.English);

    public string GetLangValueParam(string key, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.InvariantCulture, GetLangValue(key), arguments);

    public void SetLangValue(Label text, string key)
    {
        SetFont(text);
        text.Text = GetLangValue(key);
    }

    public static void SetTextString(Label text, string textString) => text.Text = textString;

    public void SetLangValueParam(Label text, string key, object? param) => text.Text = GetLangValueParam(key, param);

    public void SetFont(Label text) => text.Font = FontOf(_currentLanguage);

    public Font GetFontByUserLanguage() => CurrentLanguage == Language.ChineseTraditional ? KoreanFont : FontOf(CurrentLanguage);

    private Font FontOf(Language language) => language switch
    {
        Language.Japanese => JapaneseFont,
        Language.ChineseSimplified => ChineseSimplfiedFont,
        Language.ChineseTraditional => ChineseTraditionalFont,
        _ => KoreanFont,
    };

    private string Read(string key, Language language)
    {
        if (!_dicStringByKey.TryGetValue(key, out var row))
        {
            App.Log.Warning($"key is null : {key}");
            return $"Key : {key}";
        }

        return TextOf(row, language);
    }

    /// <summary>A row's text in a language, English where the language has no column.</summary>
    public static string TextOf(SpecLocalization row, Language language)
    {
        var text = language switch
        {
            Language.French => row.fr,
            Language.German => row.de,
            Language.Italian => row.it,
            Language.Japanese => row.ja,
            Language.Korean => row.kr,
            Language.Russian => row.ru,
            Language.Spanish => row.es,
            Language.ChineseSimplified => row.zh_chs,
            _ => row.en,
        };

        // A row of the sheet is one line, so it writes its line breaks out.
        return text.Replace("\\n", "\n");
    }
}
