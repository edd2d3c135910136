namespace Lanternkeep.Game.Core;

/// <summary>
/// Says that another program has the save open and that the game goes on once it is closed. The save is whole, so nothing
/// here speaks of damage; the player may also quit, and the back key and the window's close quit too.
/// </summary>
public sealed class PopUpSaveInUse(SceneObject host) : PopUp(host)
{
    private readonly MessageLayout _layout = new(host, "ui/icon_warning", Texts.Get(TextKeys.SaveInUseTitle), Texts.Get(TextKeys.Quit));

    public void SetFolder(string folder) => _layout.Description.Text = Texts.Format(TextKeys.SaveInUseDescription, folder);

    public override void OnBackPressed() => Application.Current.RequestQuit();

    protected override void OnPopUpStarted() => _layout.Ok.Clicked += Application.Current.RequestQuit;
}
