/*
 * Builds a reward window that has no close cross, so the Get button is the way out, and fills its
 * inset panel with a captioned icon for each reward.
 */
namespace Lanternkeep.Game.Lobby;

internal sealed class ChestRewardLayout
{
    private readonly SceneObject _cells;

    public ChestRewardLayout(SceneObject host)
    {
        var window = new Window(PopUp.ContentOf(host), Texts.Get(TextKeys.Rewards), 860, 900, closable: false).Body;
        _cells = window.Picture("ui/panel_inset").Stretch(46, 110, 46, 220).Host.Child("Cells").Stretch(12);
        Get = window.Button("Get", Texts.Get(TextKeys.Get)).At(Anchor.Bottom, 0, 125);
    }

    public Button Get { get; }

    public void AddCell(Sprite? icon, string caption)
    {
        var cell = _cells.Picture("ui/panel_plain").Sized(172).Host;
        cell.Picture().At(0, 14).Sized(130).Sprite = icon;
        cell.Label(caption, Lettering.Outlined(36)).At(0, -58).Sized(150, 46);
        // Lays out all the cells again after each addition, so the caller needs no closing step;
        // with four columns, a fifth cell starts the second row.
        _cells.ArrangeInGrid(columns: 4, new Vector2(186));
    }
}
