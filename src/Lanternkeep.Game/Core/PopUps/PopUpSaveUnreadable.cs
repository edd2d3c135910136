namespace Lanternkeep.Game.Core;

/// <summary>
/// Says that the save could not be read, that it has been left as it was, where it is and what to do. The game cannot go
/// on from here: the player opens the folder or quits, and the back key and the window's close quit too.
/// </summary>
public sealed class PopUpSaveUnreadable(SceneObject host) : PopUp(host)
{
    private readonly ChoiceLayout _layout = new(
        host,
        Texts.Get(TextKeys.SaveUnreadableTitle),
        ("OpenFolder", Texts.Get(TextKeys.OpenFolder), ButtonColor.Blue),
        ("Quit", Texts.Get(TextKeys.Quit), ButtonColor.Red));

    private string _folder = "";

    public void SetFolder(string folder)
    {
        _folder = folder;
        _layout.Description.Text = Texts.Format(
            TextKeys.TwoParagraphs, Texts.Format(TextKeys.SaveUnreadableDescription, folder), Texts.Get(TextKeys.SaveUnreadableNextSteps));
    }

    public override void OnBackPressed() => Application.Current.RequestQuit();

    protected override void OnPopUpStarted()
    {
        // The system's file manager opens a folder given as a file address.
        _layout.Left.Clicked += () => App.Get<IDesktop>().OpenInBrowser(new Uri(_folder));
        _layout.Right.Clicked += Application.Current.RequestQuit;
    }
}
