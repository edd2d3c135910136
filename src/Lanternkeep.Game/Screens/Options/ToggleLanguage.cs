/*
 * Ties a toggle and its caption to one language, and turns the toggle's change into an event that
 * carries that language.
 */
namespace Lanternkeep.Game.Screens;

/// <summary>One entry of the language list.</summary>
public sealed class ToggleLanguage(SceneObject host, Toggle toggleLanguage, Label txtLanguage) : Component(host)
{
    /// <summary>Raised when the entry is switched on.</summary>
    public event Action<Language>? LanguageChangeEvent;

    public Language Language { get; private set; }

    public bool IsOn
    {
        get => toggleLanguage.IsOn;
        set => toggleLanguage.IsOn = value;
    }

    public void SetLanguage(string langKey, Language language) => (txtLanguage.Text, Language) = (Texts.Get(langKey), language);

    protected override void OnCreated() => toggleLanguage.ValueChanged += isOn =>
    {
        // Moving the choice from one entry to another changes both; only the new one reports.
        if (isOn)
            LanguageChangeEvent?.Invoke(Language);
    };
}
