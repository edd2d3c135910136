/*
 * Builds the language window for PopUpLanguage: the constructor makes the frame and the OK button,
 * and AddEntries fills the grid with toggles that carry their own on and off looks.
 */
namespace Lanternkeep.Game.Screens;

internal sealed class LanguageLayout
{
    private const int Columns = 2;

    private readonly SceneObject _toggleGroup;

    public LanguageLayout(SceneObject host)
    {
        Window = new Window(PopUp.ContentOf(host), Texts.Get(TextKeys.Language), 920, 1090);
        _toggleGroup = Window.Body.Child("Languages").At(Anchor.Top, 0, -110);
        BtnOK = Window.Body.Button("Ok", Texts.Get(TextKeys.Ok)).At(Anchor.Bottom, 0, 130);
    }

    public Window Window { get; }

    public Button BtnOK { get; }

    /// <summary>Makes entries of which one at a time is on.</summary>
    public IReadOnlyList<ToggleLanguage> AddEntries(int count)
    {
        var toggles = Enumerable.Range(0, count).Select(_ => BuildToggle()).ToList();
        Toggle.Group(toggles);
        _toggleGroup.ArrangeInGrid(Columns, new Vector2(404, 150));
        // Nine entries in two columns leave one over (9 % 2 = 1); it is moved to the middle and
        // keeps the height the grid gave it, so the grid comes first. A count of 0 leaves no rest
        // and never reaches for a last entry.
        if (count % Columns != 0)
            toggles[^1].Host.At(Anchor.Top, 0, toggles[^1].Host.AnchoredPosition.Y);
        return [.. toggles.Select(toggle => toggle.Host.Add<ToggleLanguage>(toggle, toggle.Caption()))];
    }

    private Toggle BuildToggle()
    {
        var toggle = _toggleGroup.Child("Entry").Sized(388, 132).Add<Toggle>().Clicking();
        // Plum and no check mark is the off look; the handler below changes both.
        var back = toggle.Face.Picture("ui/button_plum").Stretch();
        toggle.Face.Label("", Lettering.Outlined(50).OneLine()).Stretch(30, 12, 30, 26);
        var check = toggle.Face.Picture("ui/icon_check").At(Anchor.TopRight, -28, -22).Sized(72).Hidden().Host;
        toggle.ValueChanged += isOn =>
        {
            back.Sprite = App.Sprites[isOn ? "ui/button_gold" : "ui/button_plum"];
            check.SetActive(isOn);
        };
        return toggle;
    }
}
