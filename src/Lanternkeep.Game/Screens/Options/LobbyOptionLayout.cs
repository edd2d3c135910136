/*
 * Builds the options window as a column of rows of equal size: two switches, two link buttons, and
 * a last row with the player's id, the version and a copy button. PopUpLobbyOption fills in the
 * texts and connects the controls. Arrange stacks the rows and sets the window's height from them,
 * so it has to run again after a row is hidden.
 */
namespace Lanternkeep.Game.Screens;

internal sealed class LobbyOptionLayout
{
    private const float RowWidth = 760;
    private const float RowHeight = 132;
    private const float RowGap = 18;

    private readonly SceneObject _rows;

    public LobbyOptionLayout(SceneObject host)
    {
        // The height of 0 is only a start; Arrange sets the real one.
        Window = new Window(PopUp.ContentOf(host), Texts.Get(TextKeys.Options), 880, 0);
        _rows = Window.Body.Child("Rows").At(0, -24);
        ToggleSFX = Switch("Sound", "ui/icon_sound", TextKeys.Sound);
        ToggleBGM = Switch("Music", "ui/icon_music", TextKeys.Music);
        BtnLanguage = Link("Language", "ui/icon_language", TextKeys.Language, ButtonColor.Blue);
        BtnSupport = Link("Support", "ui/icon_mail", TextKeys.Support, ButtonColor.Gold);

        var about = _rows.Child("About").Sized(RowWidth, RowHeight);
        // Both texts end 124 short of the right edge, to leave room for the copy button.
        TxtUserID = about.Label("", Lettering.Muted(28).Left().Plain()).Stretch(14, 6, 124, 54);
        TxtVersion = about.Label("", Lettering.Muted(28).Left().OneLine()).Stretch(14, 80, 124, 10);
        BtnCopy = about.Button("Copy", ButtonColor.Plum).At(Anchor.Right, -56, 0).Sized(108, 112);
        BtnCopy.Face.Picture("ui/icon_copy").At(0, 7).Sized(64);
        Arrange();
    }

    public Window Window { get; }

    public UIToggleSwitch ToggleSFX { get; }

    public UIToggleSwitch ToggleBGM { get; }

    public Button BtnLanguage { get; }

    public Button BtnSupport { get; }

    public Button BtnCopy { get; }

    public Label TxtUserID { get; }

    public Label TxtVersion { get; }

    public void HideSupport()
    {
        BtnSupport.Hidden();
        Arrange();
    }

    private void Arrange()
    {
        _rows.ArrangeInColumn(RowGap);
        // Each visible row takes 132 + 18 = 150: five rows give 156 + 750 = 906, and four, without
        // support, give 756.
        Window.Body.Sized(880, 156 + _rows.Children.Count(row => row.IsActive) * (RowHeight + RowGap));
    }

    /// <summary>
    /// The name goes to the switch itself, a child of the row's panel.
    /// </summary>
    private UIToggleSwitch Switch(string name, string icon, string textKey)
    {
        var row = _rows.Picture("ui/panel_inset").Sized(RowWidth, RowHeight).Host;
        row.Picture(icon).At(Anchor.Left, 80, 0).Sized(88);
        row.Label(Texts.Get(textKey), Lettering.Outlined(50).Left().OneLine()).Stretch(150, 14, 220, 14);
        return row.Child(name).At(Anchor.Right, -114, 0).Add<UIToggleSwitch>();
    }

    private Button Link(string name, string icon, string textKey, ButtonColor color)
    {
        var button = _rows.Button(name, color).Sized(RowWidth, RowHeight);
        button.Face.Picture(icon).At(Anchor.Left, 80, 7).Sized(84);
        button.Face.Label(Texts.Get(textKey), Lettering.Outlined(50).Left().OneLine()).Stretch(150, 12, 120, 26);
        button.Face.Picture("ui/icon_next").At(Anchor.Right, -70, 7).Sized(60);
        return button;
    }
}
