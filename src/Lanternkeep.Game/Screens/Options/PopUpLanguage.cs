/*
 * Keeps the chosen language in _currentLanguage while the player tries the entries, and hands it
 * to the string manager only on OK. Closing the popup any other way drops the choice.
 */
namespace Lanternkeep.Game.Screens;

/// <summary>
/// Lists the languages, each that a new game may start in among them. Confirming a new one reloads the lobby, so that every
/// text is read again.
/// </summary>
public sealed class PopUpLanguage(SceneObject host, LocalizingStringManager strings) : PopUp(host)
{
    /// <summary>
    /// The order here is the order in the grid.
    /// </summary>
    private static readonly (string Key, Language Language)[] Entries =
    [
        (TextKeys.LanguageEnglish, Language.English),
        (TextKeys.LanguageKorean, Language.Korean),
        (TextKeys.LanguageFrench, Language.French),
        (TextKeys.LanguageGerman, Language.German),
        (TextKeys.LanguageSpanish, Language.Spanish),
        (TextKeys.LanguageItalian, Language.Italian),
        (TextKeys.LanguageRussian, Language.Russian),
        (TextKeys.LanguageJapanese, Language.Japanese),
        (TextKeys.LanguageChineseSimplified, Language.ChineseSimplified),
    ];

    private readonly LanguageLayout _layout = new(host);
    private Language _currentLanguage = strings.CurrentLanguage;

    protected override Button CloseButton => _layout.Window.CloseButton;

    protected override void OnPopUpStarted()
    {
        base.OnPopUpStarted();
        _layout.BtnOK.Clicked += OnClickOK;
        foreach (var (entry, (key, language)) in _layout.AddEntries(Entries.Length).Zip(Entries))
        {
            entry.SetLanguage(key, language);
            entry.LanguageChangeEvent += chosen => _currentLanguage = chosen;
            // Comes last, because switching on raises the event, which carries the language set
            // above.
            entry.IsOn = language == _currentLanguage;
        }
    }

    private void OnClickOK()
    {
        // With nothing changed, OK does nothing and the popup stays open.
        if (_currentLanguage == strings.CurrentLanguage)
            return;

        strings.SetLanguage(_currentLanguage);
        // Added before CloseAll, so that the loading scene starts only once this popup has closed.
        AddCloseFinishedHandler(() => App.Scenes.Load(SceneNames.Loading));
        PopUpManager.CloseAll();
    }
}
