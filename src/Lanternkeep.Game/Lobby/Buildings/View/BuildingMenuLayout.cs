/*
 * Builds the panel, arrow, title and two buttons once, and reuses them for whichever building is
 * open. Open fills in the texts, shows or hides Upgrade and restarts the pop-in, while HangFrom
 * only positions and can be repeated as the anchor moves. The arrow hangs on the host and not on
 * the panel, so the panel can slide sideways while the arrow keeps pointing at the anchor.
 */
namespace Lanternkeep.Game.Lobby;

/// <summary>The building menu lies on the screen, not in the town, so that it keeps its size at every zoom.</summary>
internal sealed class BuildingMenuLayout
{
    private const float Width = 470;
    private const float Margin = 12;

    private readonly SceneObject _host;
    private readonly SceneObject _panel;
    private readonly SceneObject _buttons;
    private readonly Label _name;
    private readonly Label _upgradeCaption;
    private readonly Label _infoCaption;

    public BuildingMenuLayout(SceneObject host)
    {
        _host = host;
        _panel = host.Panel("ui/panel_paper").Pivoted(Anchor.Top).Sized(Width, 270);
        host.Picture("ui/tooltip_arrow").At(0, -15).Rotated(180);
        _name = _panel.Label("", Lettering.OnPaper(38).OneLine()).At(Anchor.Top, 0, -48).Sized(Width - 56, 54);
        _buttons = _panel.Child("Buttons").At(Anchor.Bottom, 0, 106);
        (Info, _infoCaption) = Action("Info", "ui/icon_info", ButtonColor.Blue, 160);
        (Upgrade, _upgradeCaption) = Action("Upgrade", "ui/icon_upgrade", ButtonColor.Green, 244);
    }

    public Button Upgrade { get; }

    public Button Info { get; }

    public void Open(string name, bool canUpgrade)
    {
        (_name.Text, _upgradeCaption.Text, _infoCaption.Text) = (name, Texts.Get(TextKeys.Upgrade), Texts.Get(TextKeys.Info));
        Upgrade.Host.SetActive(canUpgrade);
        _buttons.ArrangeInRow(gap: 14);
        // Stops a pop-in still running from an earlier opening, which would otherwise go on
        // changing the same scale.
        _host.KillTweens();
        _host.Scaled(0.6f).ScaleTo(1, 0.2f).Eased(Ease.OutBack);
    }

    /// <summary>Points the arrow at an object and keeps the panel on the screen.</summary>
    public void HangFrom(SceneObject anchor)
    {
        var point = anchor.ScreenPosition;
        var reach = (App.Display.Size.X - Width) / 2 - Margin;
        // The inner clamp finds the nearest centre that keeps the panel on the screen, the outer
        // one limits the slide to 169.2 so that the panel stays above its arrow. On a display 1080
        // wide, reach is 293; an anchor at X 500 asks for a shift of -207 and gets -169.2. Below a
        // width of 494 reach turns negative and Math.Clamp throws.
        var shift = Math.Clamp(Math.Clamp(point.X, -reach, reach) - point.X, -Width * 0.36f, Width * 0.36f);
        _host.ScreenPosition = point;
        _panel.AnchoredPosition = new Vector2(shift, -24);
    }

    private (Button, Label) Action(string name, string icon, ButtonColor color, float width)
    {
        var button = _buttons.Button(name, color).Sized(width, 156);
        button.Face.Picture(icon).At(0, 28).Sized(70);
        return (button, button.Face.Label("", Lettering.Outlined(34).OneLine()).At(0, -32).Sized(width - 28, 46));
    }
}
