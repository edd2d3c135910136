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
        Describe(TextKeys.SaveUnreadableDescription);
    }

    public override void OnBackPressed() => Application.Current.RequestQuit();

    protected override void OnPopUpStarted()
    {
        _layout.Left.Clicked += () => OpenFolder().Forget();
        _layout.Right.Clicked += Application.Current.RequestQuit;
    }

    // The system's file manager opens a folder given as a file address.
    private async Task OpenFolder()
    {
        if (await App.Get<IDesktop>().OpenInBrowser(FileAddress.Of(_folder)) || IsDestroyed)
            return;
        App.Log.Warning($"The save folder {_folder} could not be opened: no program to open it with could be started, or it failed.");
        Describe(TextKeys.SaveUnreadableFolderNotOpened);
    }

    private void Describe(string whereItIs) => _layout.Description.Text = Texts.Format(
        TextKeys.TwoParagraphs, Texts.Format(whereItIs, _folder), Texts.Get(TextKeys.SaveUnreadableNextSteps));
}
