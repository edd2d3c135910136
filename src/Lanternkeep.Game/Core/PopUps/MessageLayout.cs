/*
 * Builds its whole window in the constructor, inside the content of the host's popup widget, so
 * that widget must already be on the host; the description starts empty for the owner to fill.
 */
namespace Lanternkeep.Game.Core;

/// <summary>A window with a picture, a message and one button.</summary>
internal sealed class MessageLayout
{
    public MessageLayout(SceneObject host, string icon, string title, string button)
    {
        var window = new Window(PopUp.ContentOf(host), title, 880, 720, closable: false);
        var paper = window.Body.Picture("ui/panel_paper").Stretch(56, 170, 56, 210).Host;
        paper.Picture(icon).At(Anchor.Top, 0, 10).Sized(120);
        Description = paper.Label("", Lettering.OnPaper(48)).Stretch(36, 60, 36, 30);
        Ok = window.Body.Button("Ok", button).At(Anchor.Bottom, 0, 120);
    }

    public Label Description { get; }
    public Button Ok { get; }
}
