namespace Lanternkeep.Game.Core;

/// <summary>Asked on the way out while saves fail: what was done since the last good save would be lost.</summary>
public sealed class PopUpQuitUnsaved(SceneObject host) : PopUp(host)
{
    private readonly ChoiceLayout _layout = new(
        host,
        Texts.Get(TextKeys.QuitUnsavedTitle),
        ("QuitAnyway", Texts.Get(TextKeys.QuitAnyway), ButtonColor.Red),
        ("KeepPlaying", Texts.Get(TextKeys.KeepPlaying), ButtonColor.Green));

    protected override Button CloseButton => _layout.Right;

    protected override void OnPopUpCreated() => _layout.Description.Text = Texts.Get(TextKeys.QuitUnsavedDescription);

    protected override void OnPopUpStarted()
    {
        base.OnPopUpStarted();
        _layout.Left.Clicked += Application.Current.RequestQuit;
        Application.Current.Log.Info("Asked before quitting: what was done since the last good save is not stored.");
    }
}
